namespace Skirmish.Engine;

/// <summary>
/// A box with rounded edges, placed in the world. Boxes, spheres and capsules are all special cases of it. It is
/// measured against upright capsules, of which a point is the smallest.
/// </summary>
readonly record struct Solid(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Rounding)
{
    /// <summary>A smaller gap counts as a touch.</summary>
    const float Touch = 2e-4f;

    /// <summary>Motion that closes in on a surface by less than this for each metre runs along it.</summary>
    const float Grazing = 1e-4f;

    /// <summary>The radius of the sphere that holds it.</summary>
    public readonly float Reach = HalfSize.Length() + Rounding;

    /// <summary>The radius of the largest sphere that it holds.</summary>
    public float Depth => Math.Min(HalfSize.X, Math.Min(HalfSize.Y, HalfSize.Z)) + Rounding;

    /// <summary>Half the size of the box along the world's axes that holds it.</summary>
    public Vector3 Extents =>
        Vector3.Abs(Rotation * Vector3.UnitX) * HalfSize.X + Vector3.Abs(Rotation * Vector3.UnitY) * HalfSize.Y
        + Vector3.Abs(Rotation * Vector3.UnitZ) * HalfSize.Z + new Vector3(Rounding);

    /// <summary>The gap to the capsule, negative when they overlap, and the direction in which it grows.</summary>
    public float Gap(Probe probe, out Vector3 normal)
    {
        var toLocal = Quaternion.Conjugate(Rotation);
        float gap = CoreGap(toLocal * (probe.Center - Center), toLocal * probe.HalfAxis, out normal);
        normal = Rotation * normal;
        return gap - Rounding - probe.Radius;
    }

    /// <summary>How far the capsule can go along a unit direction before it touches, if less than the limit.</summary>
    public bool Sweep(Probe probe, Vector3 direction, float limit, out float distance, out Vector3 normal)
    {
        var toLocal = Quaternion.Conjugate(Rotation);
        var (start, axis, along) = (toLocal * (probe.Center - Center), toLocal * probe.HalfAxis, toLocal * direction);
        distance = 0;
        // The gap is convex along the way, so following its tangent never passes the first touch.
        for (int round = 0; ; round++)
        {
            float gap = CoreGap(start + along * distance, axis, out normal) - Rounding - probe.Radius;
            float closing = -Vector3.Dot(normal, along);
            if (!(closing > Grazing))
                return false;
            if (gap < Touch || round == 16)
                break;
            distance += gap / closing;
            if (distance > limit)
                return false;
        }
        normal = Rotation * normal;
        return true;
    }

    /// <summary>From the box without its rounding to a segment, in the box's own space.</summary>
    float CoreGap(Vector3 middle, Vector3 halfAxis, out Vector3 normal)
    {
        if (halfAxis == Vector3.Zero)
            return CoreGap(middle, out normal);
        var (low, high) = (middle - halfAxis, middle + halfAxis);
        float gap = CoreGap(low, out normal);
        if (Vector3.Dot(normal, halfAxis) >= 0)
            return gap;
        gap = CoreGap(high, out normal);
        if (Vector3.Dot(normal, halfAxis) <= 0)
            return gap;
        for (int round = 0; round < 18; round++)
        {
            middle = (low + high) / 2;
            gap = CoreGap(middle, out normal);
            (low, high) = Vector3.Dot(normal, halfAxis) < 0 ? (middle, high) : (low, middle);
        }
        // Between the segment's ends the shortest way out is square to it.
        var square = (normal - halfAxis * (Vector3.Dot(normal, halfAxis) / halfAxis.LengthSquared())).Normalized;
        normal = square == Vector3.Zero ? normal : square;
        return gap;
    }

    float CoreGap(Vector3 point, out Vector3 normal)
    {
        var outside = point - Vector3.ClampNative(point, -HalfSize, HalfSize);
        float gap = outside.Length();
        if (gap > 1e-6f)
        {
            normal = outside / gap;
            return gap;
        }
        var beyond = Vector3.Abs(point) - HalfSize;
        var face = beyond.X >= beyond.Y && beyond.X >= beyond.Z ? Vector3.UnitX
            : beyond.Y >= beyond.Z ? Vector3.UnitY : Vector3.UnitZ;
        normal = Vector3.Dot(face, point) < 0 ? -face : face;
        return Vector3.Dot(face, beyond);
    }
}

/// <summary>An upright capsule: all within a radius of a vertical segment. By default it is a point.</summary>
readonly record struct Probe(Vector3 Center, float HalfLength = 0, float Radius = 0)
{
    public Vector3 HalfAxis => new(0, HalfLength, 0);
}
