using System.Runtime.InteropServices;

namespace Skirmish.Desktop;

/// <summary>
/// Picks the triangles of the merged scenery that face the eye and lie in view. That costs far less than a software
/// renderer takes to light their vertices and only then drop them.
/// </summary>
sealed class VisibleTriangles
{
    readonly GpuMesh mesh = new();
    readonly List<Piece> picked = [];
    Triangle[] triangles = [];
    int[] chosen = [];

    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        mesh.Fill(vertices, []);
        chosen = new int[indices.Length];
        triangles = new Triangle[indices.Length / 3];
        for (int i = 0; i < triangles.Length; i++)
        {
            var (first, second, third) = (indices[3 * i], indices[3 * i + 1], indices[3 * i + 2]);
            var (a, b, c) = (vertices[first].Position, vertices[second].Position, vertices[third].Position);
            var middle = (a + b + c) / 3;
            float radius = Math.Max((a - middle).Length(), Math.Max((b - middle).Length(), (c - middle).Length()));
            triangles[i] = new(Vector3.Cross(b - a, c - a), middle, radius, first, second, third);
        }
    }

    /// <summary>The same pieces, each cut down to what may be seen of it. They hold until the next call.</summary>
    public ReadOnlySpan<Piece> Pick(ReadOnlySpan<Piece> pieces, in View view)
    {
        picked.Clear();
        int count = 0;
        foreach (ref readonly var piece in pieces)
        {
            if (!view.Sees(piece.Bounds))
                continue;
            int first = count;
            foreach (ref readonly var face in triangles.AsSpan(piece.FirstIndex / 3, piece.IndexCount / 3))
            {
                if (Vector3.Dot(face.Normal, view.Eye - face.Middle) > 0 && view.Sees(face.Middle, face.Radius))
                    (chosen[count++], chosen[count++], chosen[count++]) = (face.A, face.B, face.C);
            }
            if (count > first)
                picked.Add(piece with { Mesh = mesh, FirstIndex = first, IndexCount = count - first });
        }
        mesh.ReplaceIndices(chosen.AsSpan(0, count));
        return CollectionsMarshal.AsSpan(picked);
    }

    readonly record struct Triangle(Vector3 Normal, Vector3 Middle, float Radius, int A, int B, int C);
}
