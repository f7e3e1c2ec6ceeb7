using System.Runtime.InteropServices;

namespace Skirmish.Engine;

/// <param name="Position">In pixels from the bottom left of the screen.</param>
/// <param name="Uv">From the top left of the texture.</param>
/// <param name="Color">A <see cref="Engine.Color.Packed"/> value that multiplies the texture's.</param>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>A run of vertices, three for each triangle, that share a texture.</summary>
public readonly record struct UiBatch(Texture Texture, int First, int Count);

/// <summary>
/// All UI as triangles, back to front. Draw them with straight alpha, without culling or depth, and sample their
/// textures linearly, repeating, without mipmaps and at full size; a texture's version tells when it has changed.
/// </summary>
public sealed class UiDrawList
{
    readonly List<UiVertex> vertices = [];
    readonly List<UiBatch> batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Replaces the contents with what is on screen now. A host calls it between frames.</summary>
    public void Build()
    {
        vertices.Clear();
        batches.Clear();
    }
}
