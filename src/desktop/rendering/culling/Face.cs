namespace Skirmish.Desktop;

/// <summary>A triangle of a mesh: its corners, and their places in the mesh's vertices.</summary>
readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, int First, int Second, int Third)
{
    /// <summary>Points out of the front, and is twice as long as the face is large.</summary>
    public Vector3 Normal { get; } = Vector3.Cross(B - A, C - A);

    public static Face[] AllOf(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var faces = new Face[indices.Length / 3];
        for (int i = 0; i < faces.Length; i++)
        {
            var (a, b, c) = (indices[3 * i], indices[3 * i + 1], indices[3 * i + 2]);
            faces[i] = new(vertices[a].Position, vertices[b].Position, vertices[c].Position, a, b, c);
        }
        return faces;
    }
}
