namespace Skirmish.Engine;

/// <summary>
/// An upright capsule that walks: it slides along walls, climbs steps and ramps and stands still on slopes. Triggers,
/// simulated bodies and the colliders of its own object and below it are not in its way, and rays do not see it.
/// </summary>
public sealed class CharacterBody : Listed<CharacterBody>
{
    /// <summary>The gap that it keeps to everything.</summary>
    const float Skin = 0.01f;

    /// <summary>The upward part of the normal of the steepest ground, which is about 45 degrees.</summary>
    internal const float SteepestGround = 0.7f;

    /// <summary>How far, in one move, it gives way to something that has moved into it.</summary>
    const float GiveWay = 0.06f;

    const int MostSlides = 5;
    const float Negligible = 1e-4f;

    readonly List<Collider> obstacles = [];
    float groundHeight;

    public float Radius { get; init; } = 0.4f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 1.8f;

    public float StepHeight { get; init; } = 0.4f;
    public Vector3 Center { get; set; }

    /// <summary>Whether the latest move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>What the latest move achieved, for each second of its step or frame.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Moves its object at once, as far as the way is free.</summary>
    public void Move(Vector3 motion)
    {
        var start = Owner.ToWorld(Center);
        FindObstacles(start, Height / 2 + Radius + StepHeight + motion.Length());
        var free = Disentangled(start);
        var at = motion.Y > 0 ? Lifted(free, motion.Y) : free;
        at = IsGrounded && motion.Y <= 0 ? Walked(at, motion.Flat) : Slid(at, motion.Flat, out _);
        IsGrounded = motion.Y <= 0 && Drop(ref at, -motion.Y);
        Velocity = Time.Delta > 0 ? (at - free) / Time.Delta : Vector3.Zero;
        if (at != start)
            Owner.Position += at - start;
    }

    void FindObstacles(Vector3 around, float reach)
    {
        obstacles.Clear();
        foreach (var collider in Colliders.Around(around, reach))
        {
            if (!collider.Owner.IsWithin(Owner) && collider.Body is not { IsKinematic: false })
                obstacles.Add(collider);
        }
    }

    /// <summary>Rises out of the ground at once. Anything else nudges it aside, as far as there is room.</summary>
    Vector3 Disentangled(Vector3 at)
    {
        foreach (var obstacle in obstacles)
        {
            float depth = -obstacle.Solid.Gap(CapsuleAt(at), out var normal);
            if (depth < Skin / 2)
                continue;
            if (obstacle.Fixture != null && normal.Y >= SteepestGround)
                at += normal * depth;
            else
                at = Slid(at, normal.Flat.Normalized * Math.Min(depth, GiveWay), out _);
        }
        return at;
    }

    /// <summary>Goes along the ground, and over whatever stops it if that is no more than a step.</summary>
    Vector3 Walked(Vector3 from, Vector3 motion)
    {
        var plain = Slid(from, motion, out bool blocked);
        if (!blocked)
            return plain;
        var over = from;
        Advance(ref over, new(0, StepHeight, 0), out _);
        over = Slid(over, motion, out _);
        bool climbs = !Advance(ref over, new(0, from.Y - over.Y - Skin, 0), out var landing)
            || (IsGround(landing) && landing.Point.Y - groundHeight <= StepHeight + Skin);
        return climbs && Vector3.Dot((over - plain).Flat, motion.Normalized) > Negligible ? over : plain;
    }

    /// <summary>Goes sideways: up slopes at full pace, and along walls.</summary>
    Vector3 Slid(Vector3 at, Vector3 motion, out bool blocked)
    {
        blocked = false;
        var (wish, lastWall) = (motion, Vector3.Zero);
        for (int slide = 0; slide < MostSlides; slide++)
        {
            var goal = at + motion;
            if (!Advance(ref at, motion, out var contact))
                break;
            motion = (goal - at).Flat;
            if (contact.Normal.Y >= SteepestGround)
            {
                motion.Y = -Vector3.Dot(motion, contact.Normal) / contact.Normal.Y;
                continue;
            }
            blocked = true;
            var wall = contact.Normal.Flat.Normalized;
            motion -= wall * Math.Min(0, Vector3.Dot(motion, wall));
            bool cornered = Vector3.Dot(motion, lastWall) < -Negligible || Vector3.Dot(motion, wish) <= 0;
            if (cornered)
                break;
            lastWall = wall;
        }
        return at;
    }

    /// <summary>Goes up, past an edge that it only brushes, until it bumps its head.</summary>
    Vector3 Lifted(Vector3 at, float height)
    {
        var goal = at with { Y = at.Y + height };
        if (Advance(ref at, goal - at, out var contact) && contact.Normal.Y > -SteepestGround)
            Advance(ref at, Along(contact.Normal, goal - at), out _);
        return at;
    }

    /// <summary>Goes down, slipping off whatever is too steep. True when it ends on something that holds it.</summary>
    bool Drop(ref Vector3 at, float depth)
    {
        var (motion, lastSlope) = (new Vector3(0, -Math.Max(depth, Skin / 10), 0), Vector3.Zero);
        for (int slide = 0; slide < MostSlides; slide++)
        {
            var goal = at + motion;
            if (!Advance(ref at, motion, out var contact))
                return false;
            groundHeight = contact.Point.Y;
            if (IsGround(contact))
                return true;
            motion = Along(contact.Normal, goal - at);
            if (Vector3.Dot(motion, lastSlope) < 0)
            {
                var crease = Vector3.Cross(contact.Normal, lastSlope).Normalized;
                motion = crease * Vector3.Dot(motion, crease);
                if (Math.Abs(crease.Y) < SteepestGround)
                    break;
            }
            lastSlope = contact.Normal;
        }
        // Wedged between steep faces it counts as standing, so that it can walk or jump out.
        groundHeight = at.Y - Height / 2;
        return true;
    }

    /// <summary>Its round foot meets the edge of a step at a slant, so the face behind the edge decides.</summary>
    static bool IsGround(in Contact contact)
    {
        if (contact.Normal.Y >= SteepestGround)
            return true;
        var behindEdge = contact.Point - contact.Normal.Flat.Normalized * 0.02f + Vector3.UnitY * 0.05f;
        contact.Obstacle.Solid.Gap(new(behindEdge), out var face);
        return contact.Normal.Y > 0.01f && face.Y >= SteepestGround;
    }

    /// <summary>Goes straight until it touches something; true when it did.</summary>
    bool Advance(ref Vector3 at, Vector3 motion, out Contact contact)
    {
        contact = default;
        var (direction, distance) = (motion.Normalized, motion.Length());
        var (capsule, normal) = (CapsuleAt(at), Vector3.Zero);
        Collider? met = null;
        foreach (var obstacle in obstacles)
        {
            if (obstacle.Solid.Sweep(capsule, direction, distance, out float reached, out var away)
                && (reached < distance || away.Y > normal.Y))
            {
                (met, distance, normal) = (obstacle, reached, away);
            }
        }
        at += direction * distance;
        if (met != null)
            contact = new(met, at - capsule.HalfAxis - normal * capsule.Radius, normal);
        return met != null;
    }

    Probe CapsuleAt(Vector3 at) => new(at, Math.Max(0, Height / 2 - Radius), Radius + Skin);

    static Vector3 Along(Vector3 normal, Vector3 motion) => motion - normal * Vector3.Dot(motion, normal);

    /// <summary>A touch. Its point holds for what touches the foot.</summary>
    readonly record struct Contact(Collider Obstacle, Vector3 Point, Vector3 Normal);
}
