/*
 * Builds a face from chained calls, each of which paints on the canvas at once and returns the
 * same portrait. Fill and Line paint a shape as given, while Pair and Lines add its mirror image
 * about x = 48. Bust lays the base, and expressions, hair and gear go on top, so the order of the
 * chain decides what stays visible.
 */
using SkiaSharp;
using static Skirmish.Content.Painting;

namespace Skirmish.Content;

/// <summary>Paints a head and shoulders on a square of 96, feature by feature; later ones cover earlier ones.</summary>
sealed class Portrait(SKCanvas canvas, uint skin)
{
    public const float Side = 96;

    const float Middle = 48;
    const uint Dark = 0x1A1D24;
    const string Face = "M29 38C29 12 67 12 67 38V52C67 65 57 74 48 74S29 65 29 52Z";

    public Portrait Fill(string shape, uint color, float alpha = 1) =>
        Do(() => canvas.Fill(shape, Color.Hex(color, alpha)));

    public Portrait Line(string shape, float width, uint color) =>
        Do(() => canvas.Stroke(shape, width, Color.Hex(color)));

    /// <summary>A shape on the left and its mirror image on the right.</summary>
    public Portrait Pair(string shape, uint color) => Do(() => canvas.Mirrored(Middle, () => Fill(shape, color)));

    public Portrait Lines(string shape, float width, uint color) =>
        Do(() => canvas.Mirrored(Middle, () => Line(shape, width, color)));

    /// <summary>Shoulders, neck, ears and a face with eyes and a nose.</summary>
    public Portrait Bust(uint jacket)
    {
        // The ears span x = 25 to 33 and the face begins at 29, so painting the face after them
        // leaves only their outer half.
        Fill("M6 96C7 84 18 80 36 76H60C78 80 89 84 90 96Z", jacket);
        canvas.Fill("M38 64H58V80L48 89L38 80Z", Color.Hex(skin) * 0.8f);
        canvas.Mirrored(Middle, () => canvas.Fill("M37 72L48 89L39 94L29 79Z", Color.Hex(jacket) * 1.3f));
        Pair(Block(25, 42, 8, 13, 4), skin).Fill(Face, skin);
        canvas.Stroke("M45 56q3 2 6 0", 1.8f, Color.Hex(skin) * 0.68f);
        return Pair("M35 47q4.5-5 9 0q-4.5 3.6-9 0Z", 0xFFFFFF).Pair(Circle(40, 46.5f, 2.1f), Dark);
    }

    public Portrait Stern(uint brows) => Lines("M34.5 40.5l9.5 2.5", 2.6f, brows).Line("M43 64h10", 2, 0x6B352C);

    public Portrait Smirking(uint brows) =>
        Lines("M35 41q4-2.5 9 0", 2.2f, brows).Line("M42.5 63.5q7 2.5 12-2", 2, 0x7E3430);

    public Portrait Grinning(uint brows) =>
        Lines("M35 41q4-3 9-1", 2.4f, brows).Fill("M40 61h16q-1 7-8 7t-8-7Z", 0xFFFFFF);

    /// <summary>
    /// Covers a mouth painted earlier and draws its own, so an expression belongs before it in the
    /// chain.
    /// </summary>
    public Portrait Beard(uint color) =>
        Fill("M29 48l4 8l6 3q9-3 18 0l6-3l4-8v9C67 73 57 82 48 82S29 73 29 57Z", color)
            .Line("M43.5 65h9", 2.4f, 0x5A2A24);

    /// <summary>
    /// The half starts at 48.3, just past the middle, so that the two halves overlap without a
    /// seam.
    /// </summary>
    public Portrait Moustache(uint color) => Pair("M48.3 58q-8-2-11 3q-2 2-5 1q6 7 16 0Z", color);

    /// <summary>
    /// The strap comes first, so that the shell hides its upper ends.
    /// </summary>
    public Portrait Helmet(uint color) => Lines("M29 42q1 22 13 30", 2.2f, Dark)
        .Fill("M22 48V35C22 4 74 4 74 35V48H68L65 36H31L28 48Z", color).Fill(Block(22, 32, 52, 4), Dark, 0.3f);

    /// <summary>
    /// Strap, rim, lens and glint all hang from y, so one number moves the whole piece.
    /// </summary>
    public Portrait Goggles(float y, uint lens) =>
        Fill(Block(24, y + 4, 48, 6), Dark).Fill(Block(29, y, 38, 15, 6), Dark)
        .Fill(Block(31.5f, y + 2.5f, 33, 10, 4), lens).Fill($"M39 {y + 2.5f}h6l-5 10h-5Z", 0xFFFFFF, 0.55f);

    /// <summary>
    /// The glints are one unmirrored line, so both slant the same way.
    /// </summary>
    public Portrait Shades() => Line("M28 43h40", 2, Dark).Pair("M32 43h14q0 10-8 10q-6 0-6-10Z", Dark)
        .Line("M36 48l2.5-3M54 48l2.5-3", 1.4f, 0x9FB4CC);

    public Portrait Headset() => Pair(Block(21, 39, 10, 19, 4), Dark).Line("M26 56q2 10 12 10", 2, Dark)
        .Fill(Block(35, 63, 7, 5, 2.5f), Dark);

    public Portrait Scarf(uint color) => Fill("M27 52q21 4 42 0l1 24L48 94L26 76Z", color)
        .Fill("M27 63q21 9 42 0v3q-21 9-42 0ZM29 73q19 12 38 0v3q-19 12-38 0Z", Dark, 0.2f);

    Portrait Do(Action paint)
    {
        paint();
        return this;
    }
}
