using System.Text;

namespace Skirmish.Engine;

/// <summary>How a text is set.</summary>
/// <param name="IsEdited">A caret follows the text, and a line that is too long loses its start, not its end.</param>
readonly record struct TextStyle(
    Font Font, float Size, float MinSize,
    bool Bold = false, bool Wrap = false, bool Rich = true, bool IsEdited = false);

/// <summary>
/// A text as glyphs on lines. It keeps its last result, so asking again with the same values is free.
/// </summary>
sealed partial class TextLayout
{
    const float LineHeight = 1.25f, Slack = 0.01f, ShrinkStep = 0.95f;

    /// <summary>No screen holds more; the rest of a longer text is never looked at.</summary>
    const int MostCharacters = 4000;

    const string NeverStartsLine = "、。，．・：；！？）」』】〕》…ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョ.,:;!?)%";
    const string NeverEndsLine = "（「『【〔《(";

    readonly List<(Glyph Glyph, Color? Color)> letters = [];
    readonly List<Line> lines = [];
    string? text;
    TextStyle style;
    Vector2? fittedTo;
    (float Width, float Height)? measured;
    float size;

    public float NaturalWidth { get; private set; }

    /// <summary>After <see cref="Fit"/>: some of the text had to be left out, or is higher than the box.</summary>
    public bool IsCut { get; private set; }

    public string MissingCharacters => string.Concat(
        letters.Where(letter => letter.Glyph.IsMissing).Select(letter => letter.Glyph.Character).Distinct());

    Glyph Ellipsis => style.Font.GlyphOf(new Rune('…'), style.Bold);

    public TextLayout Set(string newText, TextStyle newStyle)
    {
        if (text == newText && style == newStyle)
            return this;
        (text, style, fittedTo, measured) = (newText, newStyle, null, null);
        int length = Math.Min(text.Length, MostCharacters);
        letters.Clear();
        var shown = text.AsSpan(style.IsEdited ? text.Length - length : 0, length);
        foreach (var (character, color) in new Markup(shown, style.Rich))
            letters.Add((style.Font.GlyphOf(character, style.Bold), color));
        BreakLines(float.PositiveInfinity);
        NaturalWidth = Widest() * style.Size;
        return this;
    }

    public float NaturalHeight(float width)
    {
        if (measured?.Width != width)
        {
            BreakLines(width / style.Size);
            (measured, fittedTo) = ((width, lines.Count * LineHeight * style.Size), null);
        }
        return measured.Value.Height;
    }

    /// <summary>Shrinks the text before it splits a word, and splits a word before it leaves anything out.</summary>
    public TextLayout Fit(Vector2 box)
    {
        if (fittedTo == box)
            return this;
        fittedTo = box;
        size = style.Size;
        while (!(BreakLines(box.X / size) && Fits(box / size)) && size > Math.Max(1, style.MinSize))
            size = Math.Max(style.MinSize, MathF.Floor(size * ShrinkStep));
        IsCut = !Fits(box / size);
        if (IsCut)
            Cut(box / size);
        return this;
    }

    bool Fits(Vector2 box) => Widest() <= box.X + Slack && lines.Count <= LinesWithin(box.Y);

    /// <summary>The spacing above the first line and below the last may lie outside the box.</summary>
    static int LinesWithin(float height) => (int)((height + LineHeight - 1 + Slack) / LineHeight);

    float Widest()
    {
        float widest = 0;
        foreach (var line in lines)
            widest = Math.Max(widest, line.Width);
        return widest;
    }

    /// <summary>Returns false when a word had to be split.</summary>
    bool BreakLines(float room)
    {
        lines.Clear();
        bool wordsAreWhole = true;
        int start = 0, lastChance = 0;
        float width = 0;
        for (int i = 0; i < letters.Count; i++)
        {
            var glyph = letters[i].Glyph;
            if (glyph.Character.Value == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }
            if (i > start && MayBreakBetween(letters[i - 1].Glyph.Character.Value, glyph.Character.Value))
                lastChance = i;
            width += glyph.Advance;
            if (style.Wrap && width > room + Slack && i > start && !glyph.IsBlank)
            {
                wordsAreWhole &= lastChance > start;
                int end = lastChance > start ? lastChance : i;
                AddLine(start, end);
                (start, width, i) = (end, 0, end - 1);
            }
        }
        AddLine(start, letters.Count);
        return wordsAreWhole;
    }

    static bool MayBreakBetween(int before, int after) => after != ' '
        && (before is ' ' or '-' || IsWrittenWithoutBlanks(before) || IsWrittenWithoutBlanks(after))
        && !NeverStartsLine.Contains((char)after) && !NeverEndsLine.Contains((char)before);

    static bool IsWrittenWithoutBlanks(int character) =>
        character is >= 0x2E80 and <= 0x9FFF or >= 0xFF00 and <= 0xFF9F;

    void AddLine(int start, int end)
    {
        while (!style.IsEdited && end > start && letters[end - 1].Glyph.IsBlank)
            end--;
        float width = 0;
        for (int i = start; i < end; i++)
            width += letters[i].Glyph.Advance;
        lines.Add(new(start, end, width));
    }

    void Cut(Vector2 box)
    {
        int kept = Math.Clamp(LinesWithin(box.Y), 1, lines.Count);
        for (int i = 0; i < kept; i++)
        {
            if (lines[i].Width > box.X + Slack || (i == kept - 1 && kept < lines.Count))
                lines[i] = Shortened(lines[i], box.X);
        }
        lines.RemoveRange(kept, lines.Count - kept);
    }

    Line Shortened(Line line, float room)
    {
        var (start, end, width) = (line.Start, line.End, line.Width + (style.IsEdited ? 0 : Ellipsis.Advance));
        while (end > start && (width > room || (!style.IsEdited && letters[end - 1].Glyph.IsBlank)))
            width -= letters[style.IsEdited ? start++ : --end].Glyph.Advance;
        return new(start, end, width, HasEllipsis: !style.IsEdited && width <= room);
    }

    readonly record struct Line(int Start, int End, float Width, bool HasEllipsis = false);
}
