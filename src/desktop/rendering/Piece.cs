namespace Skirmish.Desktop;

/// <summary>Triangles that are drawn in one call, and the box around them in the world.</summary>
readonly record struct Piece(
    GpuMesh Mesh, ArraySegment<Face> Faces, Matrix4x4 Pose, Bounds Bounds,
    Texture? Texture, Color Tint, Shading Shading, bool CastsShadow)
{
    public IndexBuffer Indices { get; init; } = Mesh.Indices;
    public int FirstIndex { get; init; } = 3 * Faces.Offset;
    public int IndexCount { get; init; } = 3 * Faces.Count;

    /// <summary>All of it is turned from the sun, so no shadow can show on it.</summary>
    public bool IsInShade { get; init; }

    public void Draw() => Mesh.Draw(FirstIndex, IndexCount, Indices);
}
