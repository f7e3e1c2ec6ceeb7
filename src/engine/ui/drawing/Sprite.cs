using SkiaSharp;

namespace Skirmish.Engine;

/// <summary>
/// A picture for the UI: a drawing, painted when first shown and at the size it is shown, or a texture.
/// </summary>
public sealed class Sprite
{
    /// <summary>A drawing on a transparent canvas of that size in UI units, with y down.</summary>
    public Sprite(float width, float height, Action<SKCanvas> paint) => (Size, Paint) = (new(width, height), paint);

    /// <summary>A texture, which repeats when an image offsets it.</summary>
    public Sprite(Texture texture) => (Size, Texture) = (new(texture.Width, texture.Height), texture);

    public Vector2 Size { get; }

    /// <summary>The width of a drawing's edge that keeps its size while the middle stretches.</summary>
    public float Border { get; init; }

    internal Action<SKCanvas>? Paint { get; }
    internal Texture? Texture { get; }
}
