/*
 * Draws the word SKIRMISH from letter outlines, with two chevrons before it and a broken bar
 * beneath. Logo slants the canvas and calls PaintLogo twice, first for a shifted shadow and then
 * in colour. PaintLogo looks up each letter, which must be in the table, and moves the canvas on
 * by its width.
 */
using SkiaSharp;
using static Skirmish.Content.Painting;

namespace Skirmish.Content;

// The game's name in stencil letters of its own, 64 high.
public static partial class Icons
{
    const float LetterGap = 7, Slant = -0.2f;

    static readonly Dictionary<char, (float Width, string Shape)> letters = new()
    {
        ['S'] = (48, "M10 0H48V14H15V25H38L48 35V54L38 64H0V50H33V39H10L0 29V10Z"),
        ['K'] = (52, "M0 0H15V64H0ZM18 30L35 0H52L34 31L52 64H35Z"),
        ['I'] = (15, "M0 0H15V64H0Z"),
        ['R'] = (51, "M0 0H15V64H0ZM18 0H39L49 10V30L41 38L51 64H35L26 40H18V27H34V14H18Z"),
        ['M'] = (64, "M0 0H15V64H0ZM49 0H64V64H49ZM18 2L32 26L46 2V28L32 50L18 28Z"),
        ['H'] = (50, "M0 0H15V64H0ZM35 0H50V64H35V39H18V25H35Z"),
    };

    /// <summary>In its own colours.</summary>
    public static Sprite Logo { get; } = new(500, 100, c =>
    {
        c.Translate(18, 6);
        // Lower points move left, by 16.4 at y = 82, which the 18 units of the translation make
        // room for.
        c.Skew(Slant, 0);
        PaintLogo(c, new(2, 3), Theme.Shadow, Theme.Shadow, Theme.Shadow);
        PaintLogo(c, default, Color.White, Color.Hex(0xC3D2E6), Theme.Accent);
    });

    static void PaintLogo(SKCanvas c, SKPoint offset, Color top, Color bottom, Color accent)
    {
        using var restore = new SKAutoCanvasRestore(c);
        c.Translate(offset);
        c.Fill("M0 0H17L40 32L17 64H0L23 32ZM25 0H42L65 32L42 64H25L48 32Z", accent);
        // Ends level with the word: the letters start at 76, and their widths of 343 and seven
        // gaps of 7 lead to 468, as does 452 + 16.
        c.Fill(Block(0, 75, 416, 7) + Block(423, 75, 22, 7) + Block(452, 75, 16, 7), accent);
        c.Translate(76, 0);
        foreach (var (width, shape) in "SKIRMISH".Select(letter => letters[letter]))
        {
            c.Grade(shape, 16, top, 64, bottom);
            c.Translate(width + LetterGap, 0);
        }
    }
}
