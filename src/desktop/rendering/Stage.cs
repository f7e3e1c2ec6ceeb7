/*
 * Sorts the mesh renderers into still, moving and first-person ones each time Gather runs. Still
 * ones go to the batches, which make their pieces; the others are placed one by one from cached
 * models. The spans handed out view lists that the next Gather refills, so they must not be kept
 * past it.
 */
using System.Runtime.InteropServices;

namespace Skirmish.Desktop;

/// <summary>The meshes of this frame, as pieces that are ready to be drawn.</summary>
sealed class Stage
{
    /// <summary>
    /// Faces and box are worked out once for each cached mesh, in the mesh's own space; Place moves
    /// the box into the world.
    /// </summary>
    readonly GpuCache<Mesh, Model> models = new(mesh =>
        new(new GpuMesh().Fill(mesh.Vertices, mesh.Indices), Face.AllOf(mesh.Vertices, mesh.Indices), Bounds.Of(mesh)));

    readonly StaticBatches batches = new();
    readonly List<MeshRenderer> still = [];
    readonly List<Piece> moving = [], held = [];

    public ReadOnlySpan<Piece> Still => batches.Pieces;
    public ReadOnlySpan<Piece> Moving => CollectionsMarshal.AsSpan(moving);

    /// <summary>The first-person layer.</summary>
    public ReadOnlySpan<Piece> Held => CollectionsMarshal.AsSpan(held);

    /// <summary>Rises whenever <see cref="Still"/> changes.</summary>
    public int StillVersion { get; private set; }

    /// <summary>The parts of <see cref="Still"/> that hide what is behind them.</summary>
    public ReadOnlySpan<Wall> Walls => batches.Walls;

    public void Gather(Vector3 toSun)
    {
        still.Clear();
        moving.Clear();
        held.Clear();
        foreach (var shown in MeshRenderer.All)
        {
            // Tested before IsStatic, so a static first-person mesh is held too and stays out of
            // the batches.
            if (shown.Owner.Layer == Layers.FirstPerson)
                held.Add(Place(shown));
            else if (shown.IsStatic)
                still.Add(shown);
            else
                moving.Add(Place(shown));
        }
        // The shadow map compares this version, and redraws its still layer when it differs.
        if (batches.Update(CollectionsMarshal.AsSpan(still), toSun))
            StillVersion++;
    }

    Piece Place(MeshRenderer shown)
    {
        var (model, pose, material) = (models[shown.Mesh], shown.Owner.DrawnPose, shown.Material);
        return new(model.Mesh, model.Faces, pose, model.Bounds.Transformed(pose),
            material.Texture, material.Color, material.Shading, shown.CastsShadow);
    }

    sealed record Model(GpuMesh Mesh, Face[] Faces, Bounds Bounds) : IDisposable
    {
        public void Dispose() => Mesh.Dispose();
    }
}
