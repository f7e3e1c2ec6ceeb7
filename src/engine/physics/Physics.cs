namespace Skirmish.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The rigid body that the collider belongs to, if any.</summary>
    public RigidBody? Body => Collider.Body;
}

/// <summary>Questions to the colliders of the scene, answered for where their objects are now.</summary>
public static class Physics
{
    /// <summary>
    /// Finds the first collider, trigger or not, that a ray enters; it leaves the ones it starts in unnoticed.
    /// <paramref name="ignoring"/> takes an object and all below it out of the way.
    /// </summary>
    public static bool Cast(
        Vector3 origin, Vector3 direction, float distance, out RayHit hit,
        Layers layers = Layers.DefaultRays, SceneObject? ignoring = null)
    {
        hit = default;
        direction = direction.Normalized;
        if (direction == Vector3.Zero)
            return false;
        foreach (var collider in Colliders.Along(origin, direction))
        {
            if ((collider.Owner.Layer & layers) != 0
                && collider.Solid.Sweep(new(origin), direction, distance, out float reached, out var normal)
                && reached > 0
                && !collider.Owner.IsWithin(ignoring))
            {
                hit = new(collider, origin + direction * reached, normal, distance = reached);
            }
        }
        return hit.Collider != null;
    }
}
