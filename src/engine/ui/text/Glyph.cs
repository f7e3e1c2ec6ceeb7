using System.Text;
using SkiaSharp;

namespace Skirmish.Engine;

/// <summary>One character of one typeface. Its measures are for a font size of 1.</summary>
sealed class Glyph
{
    const float MeasuringSize = 256;

    readonly SKTypeface typeface;

    public Glyph(Rune character, SKFont face)
    {
        (Character, typeface) = (character, face.Typeface);
        IsBlank = Rune.IsWhiteSpace(character);
        IsMissing = !IsBlank && !face.ContainsGlyph(character.Value);
        Advance = face.MeasureText(character.ToString(), out var ink) / MeasuringSize;
        Ink = Rect.Between(
            new Vector2(ink.Left, ink.Top) / MeasuringSize, new Vector2(ink.Right, ink.Bottom) / MeasuringSize);
    }

    public Rune Character { get; }
    public float Advance { get; }
    public bool IsBlank { get; }
    public bool IsMissing { get; }

    /// <summary>What it covers, from its origin on the baseline, with y down.</summary>
    public Rect Ink { get; }

    public static SKFont Face(SKTypeface typeface, float size = MeasuringSize) => new(typeface, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.Slight,
        Edging = SKFontEdging.Antialias,
    };

    /// <summary>Paints it in white at the canvas's origin, grown on all sides by <paramref name="edge"/>.</summary>
    public void Paint(SKCanvas canvas, float size, float edge)
    {
        using var face = Face(typeface, size);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = edge > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * edge,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawText(Character.ToString(), 0, 0, SKTextAlign.Left, face, paint);
    }
}
