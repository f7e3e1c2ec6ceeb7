/*
 * Builds twelve rank badges as sprites that share one shield and differ in metal, emblem and
 * feathers. Small helpers return SVG path data for a chevron or a bar, and Badge turns a metal and
 * an emblem into the painter that its sprite holds. Everything metallic goes through Cast, so a
 * rank's colours come from its Metal alone.
 */
using SkiaSharp;
using static Skirmish.Content.Painting;

namespace Skirmish.Content;

/// <summary>The badges of the ranks: bronze chevrons, silver bars, gold stars, and winged stars at the top.</summary>
public static class Insignia
{
    const float Side = 128, Middle = 64;
    const string Shield = "M64 6L104 18V70C104 94 86 111 64 122C42 111 24 94 24 70V18Z";

    /// <summary>
    /// Static initialisers run in textual order, so the metals must stay above All, which reads
    /// them, and gold above elite, which copies it.
    /// </summary>
    static readonly Metal bronze = new(Color.Hex(0xF0B583), Color.Hex(0xA8622F), Color.Hex(0x36432E));
    static readonly Metal silver = new(Color.Hex(0xFFFFFF), Color.Hex(0x93A5BA), Color.Hex(0x24405F));
    static readonly Metal gold = new(Color.Hex(0xFFE9A0), Color.Hex(0xE09A1A), Color.Hex(0x2A2F3B));
    static readonly Metal elite = gold with { Cloth = Color.Hex(0x8A1F26) };

    /// <summary>From the lowest rank to the highest; each is 128 units square.</summary>
    public static IReadOnlyList<Sprite> All { get; } =
    [
        Badge(bronze, Chevron(48)),
        Badge(bronze, Chevron(38) + Chevron(58)),
        Badge(bronze, Chevron(28) + Chevron(46) + Chevron(64)),
        Badge(silver, Bar(64)),
        Badge(silver, Bar(53) + Bar(75)),
        Badge(silver, Bar(46) + Bar(64) + Bar(82)),
        Badge(gold, StarShape(64, 62, 28)),
        Badge(gold, StarShape(64, 42, 19) + StarShape(64, 82, 19)),
        Badge(gold, StarShape(47, 46, 16) + StarShape(81, 46, 16) + StarShape(64, 80, 16)),
        Badge(elite, StarShape(64, 62, 28), feathers: 2),
        Badge(elite, StarShape(64, 46, 21) + Chevron(68), feathers: 3),
        Badge(elite, "M44 52L40 30l13 9l11-16l11 16l13-9l-4 22Z" + StarShape(64, 81, 23), feathers: 4),
    ];

    static string Chevron(float top) => $"M64 {top}l26 16v12l-26-16l-26 16v-12Z";

    static string Bar(float x) => Block(x - 6, 35, 12, 50, 2);

    /// <summary>
    /// Parts are painted from back to front: the shield covers the inner ends of the feathers,
    /// which reach to x = 34. Feather 0 starts at height 20 with its tip at x = 1; feather 3 starts
    /// at 71 with its tip at 13.
    /// </summary>
    static Sprite Badge(Metal metal, string emblem, int feathers = 0) => new(Side, Side, c =>
    {
        for (int i = 0; i < feathers; i++)
        {
            float top = 20 + 17 * i, tip = 1 + 4 * i;
            string feather = $"M{tip} {top}L34 {top + 10}v16L{tip + 5} {top + 15}Z";
            c.Mirrored(Middle, () => Cast(c, feather, metal, top, top + 26));
        }
        Cast(c, Shield, metal, 6, 122);
        using (new SKAutoCanvasRestore(c))
        {
            // The shield is painted again, slightly smaller, so that the metal beneath stays
            // visible as a rim. The restore then ends both scale and clip before the emblem.
            c.Scale(0.87f, 0.9f, Middle, 62);
            c.Grade(Shield, 6, metal.Cloth * 1.2f, 122, metal.Cloth * 0.6f);
            c.Confine(Shield);
            c.Fill(Block(Middle, 0, Middle, Side), Color.Black with { A = 0.16f });
        }
        Cast(c, emblem, metal, 28, 100);
    });

    static void Cast(SKCanvas c, string shape, Metal metal, float top, float bottom)
    {
        c.Stroke(shape, 2.5f, Theme.Shadow);
        c.Grade(shape, top, metal.Light, bottom, metal.Dark);
    }

    sealed record Metal(Color Light, Color Dark, Color Cloth);
}
