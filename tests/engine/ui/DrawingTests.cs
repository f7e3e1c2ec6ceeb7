/*
 * Draws labels, fields and images and inspects the resulting vertices, batches and atlas pixels
 * rather than a picture on screen. Put places a component in a rectangle, Drawn returns the draw
 * list for the current screen, and DrawnBounds gives the area covered. A quad takes six
 * consecutive vertices, which is why the tests cut the vertex list into chunks of six. Some tests
 * also compare the atlas's version before and after, which shows whether anything was painted in
 * between.
 */
using SkiaSharp;

namespace Skirmish.Tests;

public class DrawingTests : UiTest
{
    static readonly Rect box = new(100, 100, 160, 60);

    /// <summary>
    /// The long text fits by shrinking below 20 or by wrapping. The Japanese row has no spaces, so
    /// it must break between characters, and the four-line row fails on height. The last row is a
    /// private-use character that must be reported as having no glyph.
    /// </summary>
    [Theory]
    [InlineData("Fits", false, 20, null)]
    [InlineData("Far too long for one line", false, 20, "does not fit")]
    [InlineData("Far too long for one line", false, 8, null)]
    [InlineData("Far too long for one line", true, 20, null)]
    [InlineData("接続を確認して、もう一度お試し", true, 20, null)]
    [InlineData("One\ntwo\nthree\nfour", false, 20, "does not fit")]
    [InlineData("\U0010FFFD", false, 20, "no glyph")]
    public void Text_stays_in_its_box_and_what_is_lost_is_reported(string text, bool wrap, float min, string? problem)
    {
        Put(new Label { Text = text, Wrap = wrap, MinFontSize = min }, box);

        AssertInsideBox();
        Assert.Equal(problem == null ? 0 : 1, Ui.TextProblems().Count);
        // With no problems found this loop has nothing to check, so the null in the rows without a
        // problem is never used.
        Assert.All(Ui.TextProblems(), found => Assert.Contains(problem!, found));
    }

    [Fact]
    public void Any_typed_text_is_shown_plain_and_inside_its_field()
    {
        // Combines a colour tag, half a surrogate pair and a million wide letters. In a label the
        // tag would be markup, but a field must show it as typed.
        string hostile = "<color=red>\ud83d" + new string('W', 1_000_000);
        var label = Put(new Label(), box);
        label.Owner.Add(new TextField { View = label, Text = hostile });
        Assert.Equal([hostile], Ui.VisibleTexts());
        AssertInsideBox();

        // The click starts an edit, and the text has to stay inside the field in that state as
        // well.
        Click("Label");

        AssertInsideBox();
    }

    [Fact]
    public void Colour_tags_nest_and_broken_ones_are_text()
    {
        const string Tagged = "a<color=#F00>b<color=#00FF00>c</color>d</color></color><color=x>";
        Put(new Label { Text = Tagged }, box with { Width = 900 });

        Assert.Equal(["abcd</color><color=x>"], Ui.VisibleTexts());
        // The first vertex of each of the first five glyphs gives white a, red b, green c, red d
        // and the white "<" of the unmatched closing tag. Closing the inner tag must therefore
        // return to red, not to white.
        Assert.Equal(
            new[] { Color.White, Color.Red, Color.Green, Color.Red, Color.White }.Select(color => color.Packed),
            Drawn().Vertices.ToArray().Chunk(6).Take(5).Select(glyph => glyph[0].Color));
    }

    [Fact]
    public void Faders_multiply_and_what_cannot_be_seen_is_not_drawn()
    {
        Root.Add(new Fader { Alpha = 0.5f });
        Put(new Image { FillAmount = 0.25f }, box).Owner.Add(new Fader { Alpha = 0.5f });
        Put(new Image { Alpha = 0 }, box);
        Put(new Image { FillAmount = 0 }, box);
        Put(new Label { Text = "gone" }, box).Owner.Add(new Fader { Alpha = 0 });

        // A quarter of the width of 160 is 40. The other three items have zero alpha, zero fill or
        // a zero fader and must add nothing.
        Assert.Equal(box with { Width = 40 }, DrawnBounds());
        // The fader on the root and the one on the image give 0.5 * 0.5 = 0.25. Exactly six
        // vertices are expected, the one visible image.
        Assert.Equal(
            Enumerable.Repeat(new Color(1, 1, 1, 0.25f).Packed, 6), Drawn().Vertices.ToArray().Select(v => v.Color));
        Assert.Empty(Ui.VisibleTexts());
    }

    [Fact]
    public void More_pictures_than_the_atlas_holds_still_come_out_right_in_one_batch()
    {
        Color[] colors = [.. Enumerable.Range(1, 6).Select(i => Color.Hex((uint)i * 40))];
        foreach (var color in colors)
            Put(new Image { Sprite = new(1, 1, c => c.Clear(SKColor.Parse(color.HexDigits))) }, new(0, 0, 600, 600));

        var list = Drawn();
        var atlas = Assert.Single(list.Batches.ToArray()).Texture;
        // The mean of corners 0 and 2 is the middle of a picture's place in the atlas. Both axes
        // are scaled by Width, which relies on a square atlas.
        var middles = list.Vertices.ToArray().Chunk(6).Select(quad => (quad[0].Uv + quad[2].Uv) / 2 * atlas.Width);
        // The pixels are read after everything is drawn, so a picture painted over by a later one
        // would show the wrong colour.
        Assert.Equal(
            colors.Select(c => c.Packed), middles.Select(at => atlas.Pixels[(int)at.Y * atlas.Width + (int)at.X]));
    }

    [Fact]
    public void A_screen_that_stands_still_is_drawn_without_allocating_or_painting()
    {
        Root.Holding(Widgets.Dialog("Menu", "Title", Widgets.Paragraph("Some words"), Widgets.Button("Go", "Go")));
        Root.Holding(Widgets.Text("100").Outlined(), Widgets.Icon(Icons.Crosshair).Outlined());
        // This first drawing paints what the atlas lacks, so that the measured ones start from a
        // settled state.
        var atlas = Drawn().Batches[0].Texture;
        int version = atlas.Version;

        Assert.Equal(0, Allocation.Steady(() => Drawn()));
        Assert.Equal(version, atlas.Version);
    }

    [Fact]
    public void A_picture_painted_later_changes_only_the_rows_that_the_atlas_reports()
    {
        Put(new Label { Text = "Before" }, box);
        var atlas = Drawn().Batches[0].Texture;
        // The pixels must be copied, because later painting changes the atlas's own array.
        var (before, version) = (atlas.Pixels.ToArray(), atlas.Version);

        Put(new Label { Text = "Quartz jumps" }, box with { Y = 300 });
        Drawn();

        var (top, rows) = atlas.ChangedAfter(version);
        var changed = Enumerable.Range(0, atlas.Height).Where(row => !before.AsSpan(row * atlas.Width, atlas.Width)
            .SequenceEqual(atlas.Pixels.AsSpan(row * atlas.Width, atlas.Width)));
        Assert.NotEmpty(changed);
        Assert.All(changed, row => Assert.InRange(row, top, top + rows - 1));
        // Without this bound, reporting the whole atlas as changed would pass the check above.
        Assert.InRange(rows, 1, atlas.Height / 4);
        Assert.Equal((0, atlas.Height), atlas.ChangedAfter(null));
        Assert.Equal(0, atlas.ChangedAfter(atlas.Version).Rows);
    }

    /// <summary>A glyph's rectangle has a clear margin of a few pixels.</summary>
    void AssertInsideBox()
    {
        var bounds = DrawnBounds();
        // Confining the bounds to the box, grown by four on each side, must leave them as they
        // were.
        Assert.Equal(bounds, bounds.Within(Rect.Between(box.Min - new Vector2(4), box.Max + new Vector2(4))));
    }
}
