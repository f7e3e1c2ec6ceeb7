namespace Skirmish.Engine;

/// <summary>Places the children that are switched on and have a <see cref="UiRect"/> that does not float.</summary>
public abstract class LayoutGroup : Component, IUiContent
{
    readonly List<UiRect> members = [];

    public float Spacing { get; set; }

    /// <summary>The room left at the left and right, and at the top and bottom.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when they leave room.</summary>
    public Align Alignment { get; set; } = Align.Center;

    float IUiContent.NaturalWidth() => InnerWidth(Members()) + 2 * Padding.X;

    float IUiContent.NaturalHeight(float width) => InnerHeight(Members(), width - 2 * Padding.X) + 2 * Padding.Y;

    internal void Arrange(Vector2 size) => Arrange(Members(), Rect.Between(Padding, size - Padding));

    private protected abstract float InnerWidth(List<UiRect> members);

    private protected abstract float InnerHeight(List<UiRect> members, float width);

    private protected abstract void Arrange(List<UiRect> members, Rect room);

    private protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    List<UiRect> Members()
    {
        members.Clear();
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { ActiveSelf: true } child && child.TryGet<UiRect>() is { Floats: false } rect)
                members.Add(rect);
        }
        return members;
    }
}
