namespace Skirmish.Engine;

/// <summary>Makes the floor of the colliders on its object and below it walkable for agents.</summary>
public sealed class NavigationSurface : Listed<NavigationSurface>
{
    /// <summary>How far to the side of the floor, or below it, a point may be and still count as on it.</summary>
    const float Aside = 0.2f;

    /// <summary>A reloaded scene gets the mesh of the one before if its colliders are the same.</summary>
    static (Solid[] Solids, NavigationMesh Mesh)? latest;

    internal NavigationMesh Mesh => field ??= Survey();

    /// <summary>Whether an agent has room to stand at the point, or on the floor just below it.</summary>
    public bool Contains(Vector3 point) => IsAt(Mesh.Nearest(point), point);

    /// <summary>The walkable point that stands for a point, or null when there is no floor at all.</summary>
    public Vector3? Nearest(Vector3 point) => Mesh.Nearest(point)?.Point;

    /// <summary>The corners of the way between two points, with both ends; null when there is none.</summary>
    public List<Vector3>? FindPath(Vector3 from, Vector3 to)
    {
        var start = Mesh.Nearest(from);
        var goal = Mesh.Nearest(to, start);
        if (!IsAt(start, from) || !IsAt(goal, to))
            return null;
        List<Spot> corners = [];
        Mesh.FindPath(start!.Value, goal!.Value, corners);
        return [start.Value.Point, .. corners.Select(corner => corner.Point)];
    }

    /// <summary>The survey is done while the scene loads, not when the first agent appears.</summary>
    protected internal override void Start() => _ = Mesh;

    static bool IsAt(Spot? spot, Vector3 point) =>
        point - spot?.Point is { Y: >= -Aside and <= NavigationMesh.BodyReach } offset
        && offset.Flat.Length() <= Aside;

    NavigationMesh Survey()
    {
        Solid[] solids =
        [
            .. Owner.GetAllBelow<Collider>()
                .Where(collider => collider is { Enabled: true, Owner.IsActive: true, IsTrigger: false, Body: null })
                .Select(collider => collider.Solid),
        ];
        if (latest?.Solids.SequenceEqual(solids) != true)
            latest = (solids, new(solids));
        return latest!.Value.Mesh;
    }
}
