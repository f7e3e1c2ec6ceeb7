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
    readonly UiTree tree = new();

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal Atlas Atlas { get; } = new();

    /// <summary>Replaces the contents with what is on screen now. A host calls it between frames.</summary>
    public void Build()
    {
        Draw();
        for (bool grow = false; Atlas.IsFull && Atlas.StartOver(grow); grow = true)
            Draw();
    }

    internal void Add(Texture texture, UiVertex topLeft, UiVertex topRight, UiVertex bottomRight, UiVertex bottomLeft)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture)
            batches.Add(new(texture, vertices.Count, 0));
        ReadOnlySpan<UiVertex> triangles = [topLeft, bottomLeft, bottomRight, topLeft, bottomRight, topRight];
        vertices.AddRange(triangles);
        batches[^1] = batches[^1] with { Count = vertices.Count - batches[^1].First };
    }

    void Draw()
    {
        vertices.Clear();
        batches.Clear();
        tree.Collect(asDrawn: true);
        var mouse = Input.MousePosition;
        var hovered = Input.CursorLocked || GuiItems.At(mouse) != null ? null : tree.At(mouse);
        foreach (var (node, placement, alpha) in tree.Nodes)
        {
            var control = node.TryGet<Control>();
            control?.Animate(node == hovered);
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is not Graphic { Enabled: true, Alpha: > 0 } graphic)
                    continue;
                var color = graphic.Color;
                if (control != null && graphic == node.TryGet<Image>())
                    color = control.Tinted(color);
                var (toScreen, size) = placement.InPixels();
                var box = Rect.Between(Vector2.Zero, size);
                graphic.Draw(new(this, toScreen), box, placement.Size, color with { A = color.A * alpha });
            }
        }
        GuiItems.Draw(this);
    }
}
