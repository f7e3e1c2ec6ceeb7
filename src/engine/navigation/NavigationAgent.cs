namespace Skirmish.Engine;

/// <summary>
/// Walks its object over the <see cref="NavigationSurface"/> in physics steps, turning it the way it goes, and around
/// other agents and characters. It puts the object on the nearest floor, also after something else has moved it.
/// </summary>
public sealed partial class NavigationAgent : Listed<NavigationAgent>
{
    /// <summary>A corner is passed, and the destination reached, from this near.</summary>
    const float CornerReach = 0.3f, GoalReach = 0.1f;

    /// <summary>Metres a second by which the object may rise or sink, so that steps do not jolt it.</summary>
    const float ClimbSpeed = 5;

    readonly List<Spot> path = [];
    NavigationMesh? mesh;
    Spot spot;
    Vector3 placedAt;
    bool needsPath;

    /// <summary>Where it is going. For a point that it can't reach, it goes to the nearest place that it can.</summary>
    public Vector3 Destination
    {
        get;
        set => (field, needsPath) = (value, true);
    }

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 16;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 360;

    /// <summary>Whether it slows down ahead of its destination, or keeps its pace for the next one.</summary>
    public bool AutoBraking { get; set; } = true;

    /// <summary>How far above the floor its object is.</summary>
    public float HeightOffset { get; set; }

    /// <summary>The room that it takes among others.</summary>
    public float Radius { get; set; } = 0.45f;

    /// <summary>Its own pace over the ground: exactly zero when it stands, even while others nudge it aside.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The length of the way that is left; zero when it has arrived or has nowhere to go.</summary>
    public float RemainingDistance => Prepare() ? PathLength() : 0;

    internal static void StepAll()
    {
        foreach (var agent in All)
        {
            if (agent.Prepare())
                agent.Walk();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (mesh, Velocity, needsPath) = (null, Vector3.Zero, false);
        path.Clear();
    }

    /// <summary>Brings its place and its path up to date; false while there is no floor to walk on.</summary>
    bool Prepare()
    {
        var current = IsRunning ? NavigationSurface.Newest?.Mesh : null;
        if (current == null)
            return false;
        if (current != mesh || Vector3.DistanceSquared(Owner.Position, placedAt) > 1e-4f)
        {
            if (current.Nearest(Owner.Position) is not { } nearest)
                return false;
            (mesh, spot) = (current, nearest);
            Owner.Position = placedAt = spot.Point + Vector3.UnitY * HeightOffset;
            needsPath |= path.Count > 0;
        }
        if (needsPath)
            mesh.FindPath(spot, mesh.Nearest(Destination, spot) ?? spot, path);
        needsPath = false;
        return true;
    }

    void Walk()
    {
        PassCorners();
        var wish = WishedVelocity();
        var nudge = MakeRoom(ref wish);
        Velocity += (wish - Velocity).Limited(Acceleration * Time.StepDelta);
        if (wish == Vector3.Zero && Velocity.Length() < 0.01f)
            Velocity = Vector3.Zero;
        var motion = Velocity * Time.StepDelta + nudge;
        if (motion != Vector3.Zero)
        {
            var aimedAt = spot.Point + motion;
            spot = mesh!.Floor.Slide(spot, motion);
            // An edge was in the way, so it has strayed from its path, and may have lost sight of the next corner.
            if (path.Count > 0 && (aimedAt - spot.Point).Flat.LengthSquared() > 1e-5f)
                needsPath = !mesh.Floor.IsStraight(spot, path[0]);
        }
        float climb = spot.Point.Y + HeightOffset - placedAt.Y, most = ClimbSpeed * Time.StepDelta;
        var position = spot.Point with { Y = placedAt.Y + Math.Clamp(climb, -most, most) };
        if (position != placedAt)
            Owner.Position = placedAt = position;
        if (wish != Vector3.Zero)
            TurnTowards(Velocity);
    }

    void PassCorners()
    {
        while (path.Count > 1 && DistanceTo(path[0]) is var distance
            && (distance < GoalReach / 2 || (distance < CornerReach + Velocity.Length() * 0.2f
                && mesh!.Floor.IsStraight(spot, path[1]))))
        {
            path.RemoveAt(0);
        }
        if (path.Count == 1 && DistanceTo(path[0]) < GoalReach)
            path.Clear();
    }

    Vector3 WishedVelocity()
    {
        if (path.Count == 0)
            return Vector3.Zero;
        float speed = AutoBraking ? Math.Min(Speed, MathF.Sqrt(Acceleration * PathLength())) : Speed;
        return (path[0].Point - spot.Point).Flat.Normalized * speed;
    }

    void TurnTowards(Vector3 direction)
    {
        var forward = Owner.Forward;
        float off = float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z) - MathF.Atan2(forward.X, forward.Z));
        float most = TurnSpeed * Time.StepDelta;
        Owner.Rotation = Quaternion.FromAngles(0, Math.Clamp(float.Ieee754Remainder(off, 360), -most, most), 0)
            * Owner.Rotation;
    }

    float DistanceTo(Spot other) => Vector3.Distance(spot.Point, other.Point);

    float PathLength()
    {
        var (length, at) = (0f, spot.Point);
        foreach (var corner in path)
            (length, at) = (length + Vector3.Distance(at, corner.Point), corner.Point);
        return length;
    }
}
