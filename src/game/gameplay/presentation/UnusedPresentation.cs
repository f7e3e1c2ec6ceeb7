/*
 * Lets an object outlive scene loads, and declares an empty component and an event payload with a
 * ray hit.
 */
namespace Skirmish.Game;

/// <summary>Keeps its object across scene loads.</summary>
public sealed class DontDestroyObject : Component
{
    protected override void Awake() => Owner.KeepAcrossLoads();
}

public sealed class PlayerAnimationManager : Component;

public sealed class CollisionInfo : EventArgs
{
    public RayHit Hit;
}
