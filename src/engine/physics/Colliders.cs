using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Skirmish.Engine;

/// <summary>
/// The running colliders. The fixed scenery is looked up in the simulation's tree; the loose ones, which may move in
/// any frame, are cheaper to go through than to keep sorted. A query's answer lasts until the next query.
/// </summary>
static class Colliders
{
    static readonly List<Collider> loose = [], found = [];
    static readonly List<IDynamicTreeProxy> proxies = [];

    public static void Add(Collider collider)
    {
        if (collider.IsTrigger || collider.Body != null)
            loose.Add(collider);
        else
            collider.Fixture = Simulation.AddScenery(collider);
    }

    public static void Remove(Collider collider)
    {
        if (collider.Fixture is { } fixture)
            Simulation.World.Remove(fixture);
        else
            loose.Remove(collider);
        collider.Fixture = null;
    }

    /// <summary>Takes a collider out of the fixed scenery, if it is part of it.</summary>
    public static void Loosen(Collider collider)
    {
        if (collider.Fixture == null)
            return;
        Remove(collider);
        loose.Add(collider);
    }

    /// <summary>At least those that a ray with a unit direction passes through.</summary>
    public static List<Collider> Along(Vector3 origin, Vector3 direction)
    {
        Simulation.World.DynamicTree.Query(proxies, origin, direction);
        TakeScenery();
        foreach (var collider in loose)
        {
            ref readonly var solid = ref collider.Solid;
            if (Vector3.Cross(solid.Center - origin, direction).LengthSquared() <= solid.Reach * solid.Reach)
                found.Add(collider);
        }
        return found;
    }

    /// <summary>At least those within reach of a point that are not triggers.</summary>
    public static List<Collider> Around(Vector3 point, float reach)
    {
        var extents = new Vector3(reach);
        Simulation.World.DynamicTree.Query(proxies, new JBoundingBox(point - extents, point + extents));
        TakeScenery();
        foreach (var collider in loose)
        {
            if (!collider.IsTrigger && collider.Solid.Gap(new(point), out _) <= reach)
                found.Add(collider);
        }
        return found;
    }

    static void TakeScenery()
    {
        found.Clear();
        foreach (var proxy in proxies)
        {
            if (proxy is RigidBodyShape { RigidBody.Tag: Collider collider })
                found.Add(collider);
        }
        proxies.Clear();
    }
}
