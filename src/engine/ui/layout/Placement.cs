namespace Skirmish.Engine;

/// <summary>
/// Where an object's rectangle lies: its size in UI units, and the way from its bottom left corner to screen pixels.
/// Nothing is kept between frames; a placement is worked out for whoever asks, so it is never out of date.
/// </summary>
readonly record struct Placement(Vector2 Size, Matrix3x2 ToScreen)
{
    public static Placement WholeScreen => new(Canvas.Size, Matrix3x2.CreateScale(Canvas.Scale));

    public Vector2 ScreenCenter => Vector2.Transform(Size / 2, ToScreen);

    public Rect ScreenRect
    {
        get
        {
            var reach = (Vector2.Abs(ToScreen.X) * Size.X + Vector2.Abs(ToScreen.Y) * Size.Y) / 2;
            return Rect.Between(ScreenCenter - reach, ScreenCenter + reach);
        }
    }

    public static Placement Of(SceneObject node)
    {
        if (node.Parent is not { } parent || node.TryGet<Canvas>() != null)
            return WholeScreen.Child(node, isArranged: false);
        var above = Of(parent);
        return above.Child(node, above.Arrange(parent));
    }

    /// <summary>Lets the layout group of the object that lies here, if it has one, place its children.</summary>
    public bool Arrange(SceneObject node)
    {
        var group = node.TryGet<LayoutGroup>();
        group?.Arrange(Size);
        return group != null;
    }

    public Placement Child(SceneObject child, bool isArranged)
    {
        var rect = child.TryGet<UiRect>();
        var box = rect == null ? Rect.Between(Vector2.Zero, Size)
            : isArranged && !rect.Floats && child.ActiveSelf ? rect.Slot
            : rect.Anchored(Size);
        var pivot = box.Size * (rect?.Pivot ?? new(0.5f));
        var local = Matrix3x2.CreateTranslation(-pivot) * Matrix3x2.CreateScale(child.LocalScale.AsVector2());
        if (!child.LocalRotation.IsIdentity)
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(child.LocalAngles.Z));
        local.Translation += box.Min + pivot + (rect?.Position ?? default) + child.LocalPosition.AsVector2();
        return new(box.Size, local * ToScreen);
    }

    /// <summary>A screen point in fractions of the rectangle; not a number when the rectangle has no area.</summary>
    public Vector2 FractionAt(Vector2 screenPoint)
    {
        Matrix3x2.Invert(ToScreen, out var toLocal);
        return Vector2.Transform(screenPoint, toLocal) / Size;
    }

    public bool Contains(Vector2 screenPoint) => new Rect(0, 0, 1, 1).Contains(FractionAt(screenPoint));

    /// <summary>
    /// The rectangle in pixels from its top left corner. Unless it is scaled or turned, its edges are moved onto
    /// whole pixels, so that what is drawn in it stays sharp.
    /// </summary>
    public (Matrix3x2 ToScreen, Vector2 Size) InPixels()
    {
        float scale = Canvas.Scale;
        if (ToScreen.X != new Vector2(scale, 0) || ToScreen.Y != new Vector2(0, scale))
            return (new Matrix3x2(1 / scale, 0, 0, -1 / scale, 0, Size.Y) * ToScreen, Size * scale);
        // The nudge keeps an edge that lies exactly between two pixels from rounding either way by chance.
        var corner = ToScreen.Translation + new Vector2(0.01f);
        var (min, max) = (Vector2.Round(corner), Vector2.Round(corner + Size * scale));
        return (new Matrix3x2(1, 0, 0, -1, min.X, max.Y), max - min);
    }

    public Placement ScaledAboutCenter(float factor) =>
        this with { ToScreen = Matrix3x2.CreateScale(factor, Size / 2) * ToScreen };
}
