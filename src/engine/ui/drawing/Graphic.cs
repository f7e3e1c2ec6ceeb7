namespace Skirmish.Engine;

/// <summary>Something drawn in its object's rectangle.</summary>
public abstract class Graphic : Component, IUiContent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Keeps the pointer from the controls beneath it, even while it is transparent.</summary>
    public bool BlocksPointer { get; set; }

    float IUiContent.NaturalWidth() => NaturalWidth();

    float IUiContent.NaturalHeight(float width) => NaturalHeight(width);

    /// <summary>Draws it in a box of pixels that is <paramref name="size"/> in UI units.</summary>
    internal abstract void Draw(in UiPen pen, Rect box, Vector2 size, Color color);

    private protected abstract float NaturalWidth();

    private protected abstract float NaturalHeight(float width);
}

/// <summary>Draws an edge around the label or image on its object.</summary>
public sealed class Outline : Component
{
    public Color Color { get; set; } = Color.Black;

    /// <summary>In UI units.</summary>
    public float Width { get; set; } = 1.5f;

    /// <summary>It fades with what it surrounds.</summary>
    internal Color Around(Color inner) => Color with { A = Color.A * inner.A };
}

/// <summary>Fades its object and all below it. At 0 they are neither drawn nor pointed at.</summary>
public sealed class Fader : Component
{
    public float Alpha
    {
        get;
        set => field = Blend.Clamp01(value);
    } = 1;
}
