namespace Skirmish.Desktop;

/// <summary>A flat, convex face with four corners that is large enough to hide things.</summary>
readonly record struct Wall(Vector3 A, Vector3 B, Vector3 C, Vector3 D, Vector3 Normal)
{
    const float LeastArea = 0.8f;

    /// <summary>Finds the pairs of triangles that make one.</summary>
    public static IEnumerable<Wall> Among(ArraySegment<Face> faces)
    {
        for (int i = 1; i < faces.Count; i++)
        {
            var (one, other) = (faces[i - 1], faces[i]);
            if (one.A != other.A || one.C != other.B || (one.Normal + other.Normal).Length() < 2 * LeastArea)
                continue;
            var normal = Vector3.Normalize(one.Normal);
            if (Math.Abs(Vector3.Dot(normal, other.C - one.A)) < 0.001f && Vector3.Dot(normal, other.Normal) > 0)
                yield return new(one.A, one.B, one.C, other.C, normal);
        }
    }
}
