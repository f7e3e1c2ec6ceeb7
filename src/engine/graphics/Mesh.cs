namespace Skirmish.Engine;

/// <summary>
/// A corner of a mesh. Its colour, a <see cref="Engine.Color.Packed"/> value, multiplies the material's.
/// </summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color);

/// <summary>
/// Triangles that never change. A triangle (a, b, c) faces along the cross product of b - a and c - a, which is
/// clockwise as seen from the front.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices => vertices;
    public int[] Indices => indices;
}
