namespace Skirmish.Engine;

/// <summary>
/// An object's rectangle within its parent's, in UI units with y up. An object without one fills its parent. The
/// object's local position shifts it; its local scale and its turn about Z act around <see cref="Pivot"/>.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>
    /// The anchors are fractions of the parent. On an axis where they differ the rectangle stretches.
    /// </summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>
    /// The pivot's offset from its anchor or, in a layout group, from the place that the group gives it.
    /// </summary>
    public Vector2 Position { get; set; }

    /// <summary>
    /// On a stretched axis this is added to the span of the anchors. On any other, 0 takes the size of the content:
    /// the layout group, label or image on the same object.
    /// </summary>
    public Vector2 Size { get; set; }

    /// <summary>In a row or column, its share of the room that the others leave.</summary>
    public float Grow { get; set; }

    /// <summary>Keeps to its anchors although its parent is a layout group.</summary>
    public bool Floats { get; set; }

    public float Width => Placement.Of(Owner).Size.X;
    public float Height => Placement.Of(Owner).Size.Y;

    /// <summary>The bounds in pixels from the bottom left of the screen.</summary>
    public Rect ScreenRect => Placement.Of(Owner).ScreenRect;

    /// <summary>Where the parent's layout group last put it.</summary>
    internal Rect Slot { get; set; }

    /// <summary>Puts both anchors and the pivot on one point.</summary>
    public void AnchorAt(Align align) => AnchorMin = AnchorMax = Pivot = align.Point;

    internal float WantedWidth() => Size.X > 0 ? Size.X : Content?.NaturalWidth() ?? 0;

    internal float WantedHeight(float width) => Size.Y > 0 ? Size.Y : Content?.NaturalHeight(width) ?? 0;

    /// <summary>Its rectangle in a parent of that size that does not arrange it.</summary>
    internal Rect Anchored(Vector2 parentSize)
    {
        var span = (AnchorMax - AnchorMin) * parentSize;
        float width = AnchorMin.X == AnchorMax.X ? WantedWidth() : span.X + Size.X;
        var size = new Vector2(width, AnchorMin.Y == AnchorMax.Y ? WantedHeight(width) : span.Y + Size.Y);
        var corner = AnchorMin * parentSize + (span - size) * Pivot;
        return new(corner.X, corner.Y, size.X, size.Y);
    }

    IUiContent? Content => TryGet<LayoutGroup>() ?? (IUiContent?)TryGet<Graphic>();
}

/// <summary>Something that gives a rectangle without a size its own.</summary>
interface IUiContent
{
    float NaturalWidth();

    float NaturalHeight(float width);
}
