/*
 * Gathers quads in lists, sends them to one mesh in a single upload and draws ranges of them,
 * counted in quads.
 */
using System.Runtime.InteropServices;

namespace Skirmish.Desktop;

/// <summary>Four-cornered shapes that are collected anew in every frame.</summary>
sealed class QuadBatch
{
    readonly GpuMesh mesh = new();
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    public int Count => vertices.Count / 4;

    public void Clear() => vertices.Clear();

    /// <summary>The corners go round the shape.</summary>
    public void Add(Vertex a, Vertex b, Vertex c, Vertex d)
    {
        int first = vertices.Count;
        vertices.AddRange(a, b, c, d);
        // Clear keeps the indices, because a quad's six depend only on its place: the second gets
        // 4, 5, 6, 4, 6, 7.
        if (indices.Count < Count * 6)
            indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    /// <summary>
    /// An earlier, larger batch may have left more indices than the current quads need, hence the
    /// slice.
    /// </summary>
    public void Upload() => mesh.Fill(
        CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices)[..(Count * 6)], everyFrame: true);

    public void Draw(int first, int count) => mesh.Draw(first * 6, count * 6);
}
