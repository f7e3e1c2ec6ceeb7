/*
 * Sets members side by side and writes the result into their Slots. InnerHeight and Arrange both
 * call ShareWidth first, since it settles the widths on which heights depend. Arrange then moves x
 * rightwards and completes each Slot with its position and height.
 */
namespace Skirmish.Engine;

/// <summary>
/// Children from left to right. When the row is too narrow, those without a width of their own give way.
/// </summary>
public sealed class RowLayout : LayoutGroup
{
    /// <summary>Children without a height of their own take the row's.</summary>
    public bool Stretch { get; set; }

    private protected override float InnerWidth(List<UiRect> members)
    {
        float width = Gaps(members.Count);
        foreach (var member in members)
            width += member.WantedWidth();
        return width;
    }

    private protected override float InnerHeight(List<UiRect> members, float width)
    {
        // Wrapped text gets higher as it gets narrower, so the slots need their shared widths
        // before a height is asked for.
        ShareWidth(members, width);
        float height = 0;
        foreach (var member in members)
            height = Math.Max(height, member.WantedHeight(member.Slot.Width));
        return height;
    }

    private protected override void Arrange(List<UiRect> members, Rect room)
    {
        float x = room.X + (room.Width - ShareWidth(members, room.Width)) * Alignment.Point.X;
        foreach (var member in members)
        {
            float width = member.Slot.Width;
            float height = member.Size.Y > 0 ? member.Size.Y
                : Stretch ? room.Height
                : Math.Min(room.Height, member.WantedHeight(width));
            member.Slot = new(x, room.Y + (room.Height - height) * Alignment.Point.Y, width, height);
            x += width + Spacing;
        }
    }

    /// <summary>Gives each member's slot its width and returns the width of them all.</summary>
    float ShareWidth(List<UiRect> members, float room)
    {
        float spare = room - Gaps(members.Count), growth = 0, yielding = 0;
        foreach (var member in members)
        {
            float width = member.Grow > 0 ? member.Size.X : member.WantedWidth();
            member.Slot = member.Slot with { Width = width };
            spare -= width;
            growth += member.Grow;
            yielding += member.Size.X > 0 ? 0 : width;
        }
        // The sum is taken anew because the result may differ from the room: less when nothing
        // grows, more when fixed widths and gaps alone exceed it.
        float used = Gaps(members.Count);
        foreach (var member in members)
        {
            // Spare room is split by Grow: 60 over Grow 1 and 2 adds 20 and 40. A shortfall falls
            // on members without a Size.X: in a room of 100 without gaps, a fixed 80 and a content
            // width of 60 leave spare at -40, so the 60 is multiplied by 1 - 40/60 and becomes 20.
            float width = member.Slot.Width;
            if (spare > 0 && growth > 0)
                width += spare * member.Grow / growth;
            else if (spare < 0 && yielding > 0 && member.Size.X <= 0)
                width *= Math.Max(0, 1 + spare / yielding);
            member.Slot = member.Slot with { Width = width };
            used += width;
        }
        return used;
    }
}
