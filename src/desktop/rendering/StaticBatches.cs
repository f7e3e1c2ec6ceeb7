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
    readonly VisibleTriangles visible = new();
    readonly List<Piece> pieces = [];
    MeshRenderer[] renderers = [];
    Source[] sources = [];

    public ReadOnlySpan<Piece> Pieces => CollectionsMarshal.AsSpan(pieces);

    public ReadOnlySpan<Piece> PiecesSeenFrom(in View view) => visible.Pick(Pieces, view);

    /// <summary>Returns whether the pieces have changed.</summary>
    public bool Update(ReadOnlySpan<MeshRenderer> current)
    {
        if (current.SequenceEqual(renderers, ReferenceEqualityComparer.Instance))
            return false;
        renderers = [.. current];
        var before = sources;
        sources = Array.ConvertAll(renderers, shown => new Source(shown.Mesh, shown.Owner.DrawnPose,
            shown.Material.Color, new(shown.Material.Texture, shown.Material.Shading, shown.CastsShadow)));
        if (sources.SequenceEqual(before))
            return false;
        Merge();

        // A new level has just been built: its scaffolding goes back to the system before the shadow map is made.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return true;
    }

    void Merge()
    {
        List<Vertex> vertices = new(sources.Sum(source => source.Mesh.Vertices.Length));
        Dictionary<(Look Look, int X, int Z), List<int>> batches = [];
        foreach (var source in sources)
        {
            int first = vertices.Count;
            source.AddVertices(vertices);
            int[] indices = source.Mesh.Indices;
            for (int i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) = (first + indices[i], first + indices[i + 1], first + indices[i + 2]);
                var middle = (vertices[a].Position + vertices[b].Position + vertices[c].Position) / 3;
                var key = (source.Look, Square(middle.X), Square(middle.Z));
                (CollectionsMarshal.GetValueRefOrAddDefault(batches, key, out _) ??= []).AddRange(a, b, c);
            }
        }

        List<int> all = [];
        pieces.Clear();
        foreach (var ((look, _, _), indices) in batches)
        {
            var bounds = Bounds.Empty;
            foreach (int index in indices)
                bounds = bounds.With(vertices[index].Position);
            pieces.Add(new(merged, all.Count, indices.Count, Matrix4x4.Identity, bounds,
                look.Texture, Color.White, look.Shading, look.CastsShadow));
            all.AddRange(indices);
        }
        merged.Fill(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(all));
        visible.Fill(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(all));
    }

    static int Square(float coordinate) =>
        Math.Clamp((int)MathF.Floor(coordinate / SquareSide), -FarthestSquare - 1, FarthestSquare);

    readonly record struct Look(Texture? Texture, Shading Shading, bool CastsShadow);

    sealed record Source(Mesh Mesh, Matrix4x4 Pose, Color Tint, Look Look)
    {
        public void AddVertices(List<Vertex> vertices)
        {
            Matrix4x4.Invert(Pose, out var inverse);
            var normalPose = Matrix4x4.Transpose(inverse);
            foreach (var (position, normal, uv, color) in Mesh.Vertices)
            {
                vertices.Add(new(Vector3.Transform(position, Pose), Vector3.TransformNormal(normal, normalPose), uv,
                    (Color.Unpack(color) * Tint).Packed));
            }
        }
    }
}
