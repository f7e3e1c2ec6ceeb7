/*
 * Checks where rectangles land on the screen after anchoring, scaling and automatic layout. Child
 * adds a rectangle of a given size under a parent; the test then reads its ScreenRect or width
 * directly, with no frame in between, so layout has to be worked out on demand. The y axis points
 * up, so the top item of a column or grid has the largest y.
 */
namespace Skirmish.Tests;

public class LayoutTests : UiTest
{
    [Theory]
    [InlineData(1280, 720, 1170, 660, 100)]
    [InlineData(3440, 1440, 3220, 1320, 200)]
    [InlineData(480, 1000, 425, 970, 50)] // too narrow for 4:3: the width decides
    public void An_anchored_rectangle_keeps_its_corner_and_scales_with_the_screen(
        int width, int height, float x, float y, float pixels)
    {
        var rect = Child(Root, 100, 50);
        rect.AnchorAt(Align.TopRight);
        rect.Position = new(-10, -10);
        Screen.Resize(width, height);

        // At 1440 high the scale is 1440 / 720 = 2, giving x = 3440 - 20 - 200 = 3220. At 480 wide
        // it is 480 / 960 = 0.5, giving x = 480 - 5 - 50 = 425.
        Assert.Equal(new Rect(x, y, pixels, pixels / 2), rect.ScreenRect);
        Assert.Equal(100, rect.Width);
    }

    [Fact]
    public void A_parents_offset_scale_and_turn_carry_its_children()
    {
        var parent = Child(Root, 200, 200).Owner;
        var child = Child(parent, 20, 10);
        child.Position = new(50, 0);
        (parent.LocalPosition, parent.LocalScale, parent.LocalAngles) = (new(10, 0, 0), new(2), new(0, 0, 90));

        // The parent's centre is at 640 + 10 = 650 across and 360 up. The child's offset of 50 is
        // doubled and turned from right to up, which gives 460; its size of 20 by 10 becomes 20 by
        // 40.
        Assert.Equal(0, Vector2.Distance(new(650, 460), child.ScreenRect.Center), 0.01f);
        Assert.Equal(0, Vector2.Distance(new(20, 40), child.ScreenRect.Size), 0.01f);
    }

    [Fact]
    public void A_column_fits_the_children_that_are_on_and_follows_their_order_at_once()
    {
        var column = Put(new ColumnLayout { Spacing = 10, Padding = new(5) }, new(0, 0, 200, 0)).Owner;
        var (first, hidden, last) = (Child(column, 0, 30), Child(column, 0, 99), Child(column, 50, 20));
        Child(column, 500, 500).Floats = true;
        hidden.Owner.SetActive(false);
        // The column is 5 + 30 + 10 + 20 + 5 = 70 high, without the hidden or floating child. A
        // child of width 0 is stretched to 190, while one of width 50 keeps it and is centred at 5
        // + 70 = 75.
        Assert.Equal([new(5, 35, 190, 30), new(75, 5, 50, 20)], [first.ScreenRect, last.ScreenRect]);

        // Setting the same parent again moves the child to the end of the order, so it becomes the
        // lower one.
        first.Owner.SetParent(column);

        Assert.Equal([new(5, 5, 190, 30), new(75, 45, 50, 20)], [first.ScreenRect, last.ScreenRect]);
    }

    [Fact]
    public void A_row_shares_spare_room_and_squeezes_only_text()
    {
        var row = Put(new RowLayout(), new(0, 0, 400, 40)).Owner;
        var (icon, one, three) = (Child(row, 40, 40), Child(row, 0, 40), Child(row, 0, 40));
        (one.Grow, three.Grow) = (1, 3);
        Assert.Equal([40, 90, 270], [icon.Width, one.Width, three.Width]);

        var text = Child(row, 0, 40);
        text.Owner.Add(new Label { Text = new('W', 100) });

        // The letters want more than the 360 left beside the icon. The text is cut to that, the
        // growing children get nothing, and the icon keeps its 40.
        Assert.Equal([40, 0, 360], [icon.Width, one.Width, MathF.Round(text.Width)]);
    }

    [Fact]
    public void A_grid_fills_its_rows_from_the_top_left()
    {
        var grid = Put(new GridLayout { Columns = 2, CellSize = new(30, 20), Spacing = 10 }, default).Owner;
        UiRect[] cells = [Child(grid, 0, 0), Child(grid, 0, 0), Child(grid, 0, 0)];

        // Two rows make the grid 20 + 10 + 20 = 50 high, so the first row starts at 30 and the
        // third cell wraps to 0.
        Assert.Equal([new(0, 30), new(40, 30), new(0, 0)], cells.Select(cell => cell.ScreenRect.Min));
    }

    static UiRect Child(SceneObject parent, float width, float height) =>
        parent.AddChild("Child").Add(new UiRect { Size = new(width, height) });
}
