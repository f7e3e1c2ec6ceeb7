using System.Diagnostics.CodeAnalysis;

namespace Skirmish.Engine;

/// <summary>Something that others may still refer to after it has gone.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class Existence
{
    extension([NotNullWhen(true)] IDestroyable? thing)
    {
        /// <summary>False for no reference and for a reference to something destroyed.</summary>
        public bool Exists => thing is { IsDestroyed: false };
    }
}
