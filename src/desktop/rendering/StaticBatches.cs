/*
 * Merges still renderers into one mesh and hands it out as pieces that share it. Update first
 * compares the renderers by reference and the sun's direction, then a snapshot of their content by
 * value, and calls Merge only if something differs. Merge puts all vertices into world space,
 * sorts triangles into batches, and lays the batches end to end, one piece for each. Walls are
 * then found among those pieces.
 */
using System.Runtime.InteropServices;

namespace Skirmish.Desktop;

/// <summary>
/// All that never moves, merged into one piece for each texture in each square of the ground. The work is done again
/// only when the content differs, so a scene that is reloaded finds it ready.
/// </summary>
sealed class StaticBatches
{
    const float SquareSide = 18;

    /// <summary>Beyond this many squares from the origin all the scenery in one direction is one square.</summary>
    const int FarthestSquare = 2;

    readonly GpuMesh merged = new();
    readonly List<Piece> pieces = [];
    MeshRenderer[] renderers = [];
    Source[] sources = [];
    Vector3 sortedForSun;

    /// <summary>
    /// A view straight into the list, so it holds only until the next merge.
    /// </summary>
    public ReadOnlySpan<Piece> Pieces => CollectionsMarshal.AsSpan(pieces);

    public Wall[] Walls { get; private set; } = [];

    /// <summary>Returns whether the pieces have changed.</summary>
    public bool Update(ReadOnlySpan<MeshRenderer> current, Vector3 toSun)
    {
        // The cheap test. While the same renderer objects come in the same order under the same
        // sun, a change inside one of them goes unnoticed.
        if (toSun == sortedForSun && current.SequenceEqual(renderers, ReferenceEqualityComparer.Instance))
            return false;
        renderers = [.. current];
        var before = sources;
        sources = Array.ConvertAll(renderers, shown => new Source(shown.Mesh, shown.Owner.DrawnPose,
            shown.Material.Color, new(shown.Material.Texture, shown.Material.Shading, shown.CastsShadow)));
        // The new renderers are already stored, so equal content under new objects takes the cheap
        // path next time.
        if (toSun == sortedForSun && sources.SequenceEqual(before))
            return false;
        // Must be set before the merge, which reads it to tell shade from light.
        sortedForSun = toSun;
        Merge();

        // A new level has just been built: its scaffolding goes back to the system before the shadow map is made.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return true;
    }

    void Merge()
    {
        List<Vertex> vertices = new(sources.Sum(source => source.Mesh.Vertices.Length));
        Dictionary<(Look Look, bool IsInShade, int X, int Z), List<int>> batches = [];
        foreach (var source in sources)
        {
            // Mesh indices count from 0, so index 5 of a mesh whose vertices start at 100 becomes
            // 105.
            int first = vertices.Count;
            source.AddVertices(vertices);
            int[] indices = source.Mesh.Indices;
            for (int i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) = (first + indices[i], first + indices[i + 1], first + indices[i + 2]);
                var middle = (vertices[a].Position + vertices[b].Position + vertices[c].Position) / 3;
                // One corner turned to the sun is enough to keep the whole triangle out of the
                // shade batches.
                bool isInShade = IsInShade(vertices[a]) && IsInShade(vertices[b]) && IsInShade(vertices[c]);
                var key = (source.Look, isInShade, Square(middle.X), Square(middle.Z));
                (CollectionsMarshal.GetValueRefOrAddDefault(batches, key, out _) ??= []).AddRange(a, b, c);
            }
        }

        int[] all = [.. batches.Values.SelectMany(indices => indices)];
        merged.Fill(CollectionsMarshal.AsSpan(vertices), all);
        ArraySegment<Face> rest = Face.AllOf(CollectionsMarshal.AsSpan(vertices), all);
        pieces.Clear();
        foreach (var ((look, isInShade, _, _), indices) in batches)
        {
            // Faces follow the order of the batches, so each batch takes the next run: 12 indices
            // take 4 faces.
            var faces = rest[..(indices.Count / 3)];
            rest = rest[faces.Count..];
            var bounds = faces.Aggregate(Bounds.Empty, (box, face) => box.With(face.A).With(face.B).With(face.C));
            var piece = new Piece(
                merged, faces, Matrix4x4.Identity, bounds, look.Texture, Color.White, look.Shading, look.CastsShadow);
            pieces.Add(piece with { IsInShade = isInShade });
        }
        // Wall.Among pairs only neighbouring faces, so two halves that fall in different batches
        // make no wall.
        Walls = [.. pieces.Where(piece => piece.Shading != Shading.Glow).SelectMany(piece => Wall.Among(piece.Faces))];
    }

    bool IsInShade(Vertex vertex) => Vector3.Dot(vertex.Normal, sortedForSun) <= 0;

    /// <summary>
    /// Floor puts -1 in square -1, hence the extra step below zero: 40 gives 2, and -100 gives -6,
    /// held at -3.
    /// </summary>
    static int Square(float coordinate) =>
        Math.Clamp((int)MathF.Floor(coordinate / SquareSide), -FarthestSquare - 1, FarthestSquare);

    readonly record struct Look(Texture? Texture, Shading Shading, bool CastsShadow);

    sealed record Source(Mesh Mesh, Matrix4x4 Pose, Color Tint, Look Look)
    {
        public void AddVertices(List<Vertex> vertices)
        {
            Matrix4x4.Invert(Pose, out var inverse);
            // The inverse transpose keeps normals upright on unevenly scaled surfaces.
            var normalPose = Matrix4x4.Transpose(inverse);
            foreach (var (position, normal, uv, color) in Mesh.Vertices)
            {
                // With the tint baked in, differently tinted renderers can share a batch, and
                // pieces are drawn white.
                vertices.Add(new(Vector3.Transform(position, Pose), Vector3.TransformNormal(normal, normalPose), uv,
                    (Color.Unpack(color) * Tint).Packed));
            }
        }
    }
}
