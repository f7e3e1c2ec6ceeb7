namespace Skirmish.Engine;

/// <summary>A kind of component whose running instances the engine or the host goes through.</summary>
public abstract class Listed<T> : Component where T : Listed<T>
{
    static readonly List<T> running = [];

    /// <summary>In the order they were enabled.</summary>
    public static ReadOnlySpan<T> All => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(running);

    /// <summary>The one that was enabled last, or null.</summary>
    public static T? Newest => running.Count > 0 ? running[^1] : null;

    protected override void OnEnable() => running.Add((T)this);

    protected override void OnDisable() => running.RemoveAt(running.LastIndexOf((T)this));
}
