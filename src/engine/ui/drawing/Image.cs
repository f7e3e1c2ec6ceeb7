namespace Skirmish.Engine;

/// <summary>A sprite, tinted by the colour; without a sprite, a plain rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>The share of it that is drawn, from the left; from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Blend.Clamp01(value);
    } = 1;

    /// <summary>Shifts a sprite that is a texture, in fractions of its size.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>Fits the sprite into the middle of the rectangle in place of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null)
            TryGet<UiRect>()?.Size = Sprite.Size;
    }

    internal override void Draw(in UiPen pen, Rect box, Vector2 size, Color color)
    {
        if (KeepAspect && Sprite != null)
            box = box.Fitting(Sprite.Size);
        var filling = FillAmount < 1 ? pen.ClippedTo(box with { Width = box.Width * FillAmount }) : pen;
        if (TryGet<Outline>() is { Enabled: true } outline)
        {
            float reach = MathF.Ceiling(outline.Width * Canvas.Scale / 2);
            foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(-1, -1), (-1, 1), (1, -1), (1, 1)])
                DrawIn(filling, box with { X = box.X + x * reach, Y = box.Y + y * reach }, outline.Around(color));
        }
        DrawIn(filling, box, color);
    }

    private protected override float NaturalWidth() => Sprite?.Size.X ?? 0;

    private protected override float NaturalHeight(float width) => Sprite?.Size.Y ?? 0;

    void DrawIn(in UiPen pen, Rect box, Color color)
    {
        if (Sprite == null)
            pen.Fill(box, color);
        else if (Sprite.Texture is { } texture)
            pen.Draw(texture, box, color, TextureOffset);
        else
            pen.Draw(Sprite, box, Canvas.Scale, color);
    }
}
