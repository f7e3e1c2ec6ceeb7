/*
 * Places members in equal cells, whatever sizes they ask for; Arrange aligns the block that
 * InnerWidth and InnerHeight measure.
 */
namespace Skirmish.Engine;

/// <summary>Children in cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required int Columns { get; set; }
    public required Vector2 CellSize { get; set; }

    private protected override float InnerWidth(List<UiRect> members) =>
        Extent(Math.Min(Columns, members.Count), CellSize.X);

    /// <summary>
    /// Rounds up to whole rows: 7 members in 3 columns give (7 + 2) / 3 = 3.
    /// </summary>
    private protected override float InnerHeight(List<UiRect> members, float width) =>
        Extent((members.Count + Columns - 1) / Columns, CellSize.Y);

    private protected override void Arrange(List<UiRect> members, Rect room)
    {
        var size = new Vector2(InnerWidth(members), InnerHeight(members, room.Width));
        var corner = room.Min + (room.Size - size) * Alignment.Point;
        for (int i = 0; i < members.Count; i++)
        {
            float x = corner.X + i % Columns * (CellSize.X + Spacing);
            // With y up, a cell's bottom is the block's top less all rows through its own: for two
            // rows 10 high and a gap of 2, 12 and then 0.
            members[i].Slot = new(x, corner.Y + size.Y - Extent(i / Columns + 1, CellSize.Y), CellSize.X, CellSize.Y);
        }
    }

    float Extent(int cells, float cell) => cells * cell + Gaps(cells);
}
