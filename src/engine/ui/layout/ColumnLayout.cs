/*
 * Stacks members downwards by writing their Slots. InnerWidth and InnerHeight report what the
 * content needs; Arrange divides the room there is, measuring in one pass and placing in a second.
 * InnerHeight and Arrange both take widths from WidthOf, because a member's height can depend on
 * its width.
 */
namespace Skirmish.Engine;

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    /// <summary>Children without a width of their own take the column's.</summary>
    public bool Stretch { get; set; } = true;

    private protected override float InnerWidth(List<UiRect> members)
    {
        float width = 0;
        foreach (var member in members)
            width = Math.Max(width, member.WantedWidth());
        return width;
    }

    private protected override float InnerHeight(List<UiRect> members, float width)
    {
        float height = Gaps(members.Count);
        foreach (var member in members)
            height += member.WantedHeight(WidthOf(member, width));
        return height;
    }

    private protected override void Arrange(List<UiRect> members, Rect room)
    {
        float spare = room.Height - Gaps(members.Count), growth = 0;
        foreach (var member in members)
        {
            float width = WidthOf(member, room.Width);
            // A growing member starts from Size.Y alone, so its content's height is not counted
            // here.
            float height = member.Grow > 0 ? member.Size.Y : member.WantedHeight(width);
            member.Slot = new(room.X + (room.Width - width) * Alignment.Point.X, 0, width, height);
            spare -= height;
            growth += member.Grow;
        }
        // In a room of 100 with a gap of 10, a fixed 30 and an unsized member with Grow 1, spare
        // is 60 and goes to that member. On overflow nothing grows, and the negative spare shifts
        // the top by Alignment.
        float perGrowth = growth > 0 ? Math.Max(0, spare) / growth : 0;
        float top = room.Max.Y - (spare - perGrowth * growth) * (1 - Alignment.Point.Y);
        foreach (var member in members)
        {
            float height = member.Slot.Height + perGrowth * member.Grow;
            member.Slot = member.Slot with { Y = top - height, Height = height };
            top -= height + Spacing;
        }
    }

    float WidthOf(UiRect member, float room) =>
        member.Size.X > 0 ? member.Size.X : Stretch ? room : Math.Min(room, member.WantedWidth());
}
