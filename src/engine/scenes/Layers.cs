namespace Skirmish.Engine;

/// <summary>An object is on one layer; several of them make a mask for a ray.</summary>
[Flags]
public enum Layers
{
    Default = 1,

    /// <summary>Bodies that only walk: rays pass through them unless they ask for this layer.</summary>
    IgnoreRays = 2,

    /// <summary>Drawn after the world and over it, so that what the player holds never pokes through a wall.</summary>
    FirstPerson = 4,

    /// <summary>What a ray meets when it names no mask.</summary>
    DefaultRays = ~IgnoreRays,
}
