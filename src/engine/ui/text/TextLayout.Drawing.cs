/*
 * Paints the lines and size that Fit last left behind, so Fit has to run first. Positions are in
 * pixels with y down.
 */
namespace Skirmish.Engine;

sealed partial class TextLayout
{
    const float CapitalHeight = 0.72f, CaretWidth = 0.08f, BlinkSeconds = 0.5f;

    /// <summary>
    /// Draws the fitted text in a box of pixels. With an edge it draws the outline that goes beneath.
    /// </summary>
    public void Draw(in UiPen pen, Rect box, float scale, Align alignment, Color color, float edge = 0)
    {
        float em = size * scale, x = 0, baseline = 0;
        float top = box.Y + (box.Height - lines.Count * LineHeight * em) * (1 - alignment.Point.Y);
        foreach (var line in lines)
        {
            x = MathF.Round(box.X + (box.Width - line.Width * em) * alignment.Point.X);
            // Centres capitals in the line: the baseline lies (1.25 + 0.72) / 2 = 0.985 em below
            // its top, leaving 0.265 em above and below them.
            baseline = MathF.Round(top + (LineHeight + CapitalHeight) / 2 * em);
            top += LineHeight * em;
            for (int i = line.Start; i < line.End; i++)
            {
                var (glyph, tagged) = letters[i];
                // A tag's colour still fades with the label's alpha; the outline ignores tags.
                var tint = edge == 0 && tagged is { } own ? own with { A = own.A * color.A } : color;
                pen.Draw(glyph, new(x, baseline), em, edge, tint);
                x += glyph.Advance * em;
            }
            if (line.HasEllipsis)
                pen.Draw(Ellipsis, new(x, baseline), em, edge, color);
        }
        // Here x and baseline still hold the end of the last line, where the caret belongs. The
        // edge test keeps it out of the outline pass.
        if (style.IsEdited && edge == 0 && Time.RealClock % (2 * BlinkSeconds) < BlinkSeconds)
        {
            float caretTop = MathF.Round(baseline - (1 + CapitalHeight) / 2 * em);
            pen.Fill(new(MathF.Ceiling(x), caretTop, MathF.Ceiling(CaretWidth * em), MathF.Round(em)), color);
        }
    }
}
