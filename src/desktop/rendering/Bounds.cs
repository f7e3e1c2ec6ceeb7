/*
 * Measures, joins and moves boxes by value: each operation returns a new box.
 */
namespace Skirmish.Desktop;

/// <summary>A box along the axes.</summary>
readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inside out, so the first point or box joined to it replaces both corners. Its centre and
    /// extent mean nothing.
    /// </summary>
    public static Bounds Empty => new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Extent => (Max - Min) / 2;

    public static Bounds Of(Mesh mesh) => mesh.Vertices.Aggregate(Empty, (box, vertex) => box.With(vertex.Position));

    public Bounds With(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds With(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Shifted(Vector3 offset) => new(Min + offset, Max + offset);

    /// <summary>
    /// Zero for a point inside, which the clamp leaves where it is.
    /// </summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Clamp(point, Min, Max));

    /// <summary>The box around this one as it lies after an affine transform.</summary>
    public Bounds Transformed(in Matrix4x4 pose)
    {
        var (center, half) = (Vector3.Transform(Center, pose), Extent);
        // Absolute values add up each axis's reach: half sizes 2 and 1 turned by 45 degrees reach
        // 0.71 * 3 = 2.1.
        var extent = (Vector4.Abs(pose.X) * half.X + Vector4.Abs(pose.Y) * half.Y + Vector4.Abs(pose.Z) * half.Z)
            .AsVector3();
        return new(center - extent, center + extent);
    }
}
