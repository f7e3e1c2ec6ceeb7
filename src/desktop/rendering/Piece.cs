namespace Skirmish.Desktop;

/// <summary>Triangles that are drawn in one call, and the box around them in the world.</summary>
readonly record struct Piece(
    GpuMesh Mesh, int FirstIndex, int IndexCount, Matrix4x4 Pose, Bounds Bounds,
    Texture? Texture, Color Tint, Shading Shading, bool CastsShadow)
{
    public void Draw() => Mesh.Draw(FirstIndex, IndexCount);
}
