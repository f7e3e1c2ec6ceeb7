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
}
