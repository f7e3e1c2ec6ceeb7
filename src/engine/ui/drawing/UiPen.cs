/*
 * Turns boxes, sprites and glyphs into textured quads for the draw list. Drawings and glyphs first
 * get texture coordinates from the atlas, which paints them at a whole number of pixels, while
 * textures are used directly. All of them end in Add, which clips the box, trims the coordinates
 * to match and transforms the corners to the screen.
 */
using SkiaSharp;

namespace Skirmish.Engine;

/// <summary>
/// Adds rectangles to a draw list. It takes them in pixels with y down, clips them and puts them on screen.
/// </summary>
readonly record struct UiPen(UiDrawList List, Matrix3x2 ToScreen, Rect? Clip = null)
{
    /// <summary>A larger drawing is stretched from this many pixels.</summary>
    const float LargestPicture = 1000;

    /// <summary>Glyphs are placed to a third of a pixel, which keeps small text evenly spaced.</summary>
    const float GlyphPhases = 3;

    /// <summary>
    /// One shared instance, because the atlas finds pictures by their source; a new sprite for each
    /// call would take new room each time.
    /// </summary>
    static readonly Sprite white = new(1, 1, canvas => canvas.Clear(SKColors.White));

    public UiPen ClippedTo(Rect clip) => this with { Clip = Clip?.Within(clip) ?? clip };

    public void Fill(Rect box, Color color) => Add(List.Atlas.Texture, box, List.Atlas.Find(new(white, 1, 1)), color);

    /// <summary>
    /// V runs down the texture, so the offset's Y is negated to make a positive one count upwards.
    /// </summary>
    public void Draw(Texture texture, Rect box, Color color, Vector2 offset = default) =>
        Add(texture, box, new(offset.X, -offset.Y, 1, 1), color);

    /// <summary>
    /// Draws a sprite that is a drawing; <paramref name="scale"/> gives its border's pixels per unit.
    /// </summary>
    public void Draw(Sprite sprite, Rect box, float scale, Color color)
    {
        if (!(box.Width > 0 && box.Height > 0))
            return;
        // With a border, the picture's size does not depend on the box, so one picture serves
        // boxes of different sizes.
        var pixels = sprite.Border > 0 ? sprite.Size * scale : box.Size;
        // Keeps the proportions: 2000 by 500 is painted as 1000 by 250.
        pixels *= Math.Min(1, LargestPicture / Math.Max(pixels.X, pixels.Y));
        pixels = Vector2.Max(Vector2.One, Vector2.Round(pixels));
        var uv = List.Atlas.Find(new(sprite, (int)pixels.X, (int)pixels.Y));
        if (sprite.Border > 0)
        {
            float border = MathF.Round(sprite.Border * scale);
            // The drawn border stops at half the shorter side, so that opposite slices never
            // overlap: 8 becomes 5 in a box 10 high. The part of the picture it shows is not
            // reduced.
            AddSliced(box, Math.Min(border, Math.Min(box.Width, box.Height) / 2), uv, uv.Size * border / pixels, color);
        }
        else
        {
            Add(List.Atlas.Texture, box, uv, color);
        }
    }

    public void Draw(Glyph glyph, Vector2 origin, float em, float edge, Color color)
    {
        if (glyph.IsBlank)
            return;
        // For an origin at 10.4, x is 31 thirds and whole is 10, which leaves a phase of 1/3.
        float x = MathF.Round(origin.X * GlyphPhases), whole = MathF.Floor(x / GlyphPhases);
        var margin = new Vector2(edge + 1);
        // Rounded outwards to whole pixels. The extra pixel on the right leaves room for the
        // phase, which shifts the ink by up to 2/3.
        var min = Vector2.Round(glyph.Ink.Min * em - margin, MidpointRounding.ToNegativeInfinity);
        var max = Vector2.Round(glyph.Ink.Max * em + margin + Vector2.UnitX, MidpointRounding.ToPositiveInfinity);
        var size = max - min;
        var box = new Rect(whole + min.X, origin.Y + min.Y, size.X, size.Y);
        // Comes before Find, so that a glyph clipped away takes no room in the atlas.
        if (Clip?.Within(box).Height == 0)
            return;
        var phase = new Vector2((x - whole * GlyphPhases) / GlyphPhases, 0);
        var uv = List.Atlas.Find(new(glyph, (int)size.X, (int)size.Y, em, edge, phase - min));
        Add(List.Atlas.Texture, box, uv, color);
    }

    void AddSliced(Rect box, float border, Rect uv, Vector2 uvBorder, Color color)
    {
        ReadOnlySpan<Vector2> cuts = [box.Min, box.Min + new Vector2(border), box.Max - new Vector2(border), box.Max];
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.Min + uvBorder, uv.Max - uvBorder, uv.Max];
        // Column is i % 3 and row is i / 3, so 5 is the right cell of the middle row.
        for (int i = 0; i < 9; i++)
            Add(List.Atlas.Texture, Cell(cuts, i % 3, i / 3), Cell(uvCuts, i % 3, i / 3), color);

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
            Rect.Between(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
    }

    void Add(Texture texture, Rect box, Rect uv, Color color)
    {
        var shown = Clip?.Within(box) ?? box;
        if (!(shown.Width > 0 && shown.Height > 0 && color.A > 0))
            return;
        // Cuts the coordinates by the same share as the box: if a quarter is clipped from the
        // left, U from 0 to 0.5 starts at 0.125.
        var from = uv.Min + uv.Size * (shown.Min - box.Min) / box.Size;
        var to = uv.Max - uv.Size * (box.Max - shown.Max) / box.Size;
        // Copied to locals because a local function in a struct cannot use the instance's members.
        var (toScreen, packed) = (ToScreen, color.Packed);
        List.Add(
            texture,
            Corner(shown.X, shown.Y, from.X, from.Y), Corner(shown.Max.X, shown.Y, to.X, from.Y),
            Corner(shown.Max.X, shown.Max.Y, to.X, to.Y), Corner(shown.X, shown.Max.Y, from.X, to.Y));

        UiVertex Corner(float x, float y, float u, float v) =>
            new(Vector2.Transform(new(x, y), toScreen), new(u, v), packed);
    }
}
