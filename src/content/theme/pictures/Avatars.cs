/*
 * Draws a fixed list of square portraits from path strings, circles and blocks. Avatar makes each
 * one: it paints a graded tile, runs the entry's own recipe on a Portrait under a slight
 * enlargement, then shades and trims the result. A recipe is a chain of Portrait calls whose order
 * matters, because later shapes cover earlier ones: the night raider's lenses are three discs of
 * falling size, and the scout's first shape comes before Bust so as to lie behind it. The list is
 * built once, when the class is initialised.
 */
using SkiaSharp;
using static Skirmish.Content.Painting;

namespace Skirmish.Content;

/// <summary>The portraits that players and bots go by.</summary>
public static class Avatars
{
    /// <summary>Crops the shoulders, so that a face still reads in a table's row.</summary>
    const float CloseUp = 1.1f;

    /// <summary>
    /// Skin tones as 0xRRGGBB, handed to Avatar and from there to the Portrait. The decontaminator
    /// and the machine pass a grey of their own instead.
    /// </summary>
    const uint Fair = 0xF5CDB0, Tan = 0xE0A97E, Brown = 0xB0754B, Deep = 0x7D4E32;
    /// <summary>
    /// Shared by the recipes, so a change here recolours each portrait that names it: Gold, for
    /// one, is on the captain, the pilot, the rebel and the medic.
    /// </summary>
    const uint Black = 0x1A1D24, White = 0xEEF2F7, Olive = 0x5B6B3C, Steel = 0x46546A, Gold = 0xFFC845;

    /// <summary>
    /// Each is 96 units square. A profile stores its avatar as a place in this list, so add only at the end.
    /// </summary>
    public static IReadOnlyList<Sprite> All { get; } =
    [
        // The recruit
        Avatar(0xE8963A, Tan, p => p.Bust(Olive).Smirking(0x4A3020).Helmet(0x66784A).Goggles(15, 0x8FD8F0)),
        // The captain
        Avatar(0x3E86C4, Deep, p => p.Bust(0x3C4A38).Stern(Black).Beard(0x241C1A)
            .Fill("M28 34C14 30 22 14 46 12C62 10 70 18 68 33Z", 0xB92F34).Line("M29 34q19-5 38 0", 3.5f, Black)
            .Fill(StarShape(57, 23, 5.5f), Gold)),
        // The scout
        Avatar(0x3FA58C, Fair, p => p.Fill("M58 18C84 12 84 50 78 72C70 62 68 50 64 40Z", 0xB5471F).Bust(Steel)
            .Smirking(0x8C3616).Fill("M27 48C20 6 76 6 69 48L64 32Q52 33 42 25Q36 36 31 37Z", 0xD25A28)
            .Lines("M34 53h7", 2.2f, 0x3B4A34).Headset()),
        // The infiltrator
        Avatar(0xC8473F, Tan, p => p.Bust(0x2B303B).Stern(Black)
            .Fill("M25 38C25 6 71 6 71 38V56Q70 68 61 74V84L48 93L35 84V74Q26 68 25 56Z"
                + "M37 38q-5 0-5 6t5 8q11-3 22 0q5-2 5-8t-5-6Z", 0x262A33)
            .Fill("M36 57l8-1l4 4l4-4l8 1l-3 14H39Z", White).Line("M43 63v8M48 63v8M53 63v8M38 66h20", 1.1f, 0x262A33)),
        // The veteran
        Avatar(0x7B68B5, Fair, p => p.Bust(0x51493A).Stern(0xB9BFC8).Moustache(0xDDE2E8)
            .Fill("M28 44V22L33 14H63L68 22V44L64 38L62 27H34L32 38Z", 0xC9CFD8)
            .Line("M30 33L67 50", 2, Black).Fill("M51 42h12v5q-1 6-6 6t-6-6Z", Black)
            .Line("M35 52l3 6", 1.3f, 0xC4806C)),
        // The mountaineer
        Avatar(0x2F6F9F, Brown, p => p.Bust(White).Fill(Circle(48, 44, 35), 0xC9B79C).Fill(Circle(48, 45, 27), 0x4A4036)
            .Bust(0xD5DEE8).Fill("M27 38C27 10 69 10 69 38Z", White).Scarf(0x35507A).Goggles(37, 0xFF9A2E)),
        // The pilot
        Avatar(0xE2BE45, Brown, p => p.Bust(0x6A4328).Grinning(Black).Shades()
            .Fill("M28 33C28 8 68 8 68 33Z", 0x27405F).Fill("M23 38q25-15 50 0q-25-3-50 0Z", 0x182A42)
            .Fill("M40 20l8 3l8-3l-8 7Z", Gold).Pair("M36 73L44 90L33 92L23 80Z", 0xEADCC2)),
        // The decontaminator
        Avatar(0x86B544, 0x394048, p => p.Fill("M19 80V42C19 0 77 0 77 42V80Z", 0xE3B62C).Bust(0xD2A31E)
            .Pair(Circle(38.5f, 44, 9), Black).Pair(Circle(38.5f, 44, 6.3f), 0xA9F0D0)
            .Line("M35 44l4-4M54 44l4-4", 1.6f, White)
            .Pair(Circle(31, 67, 7), 0x59626E).Fill(Circle(48, 66, 11), Black).Fill(Circle(48, 66, 8), 0x8893A1)
            .Line("M43 62h10M42 66h12M43 70h10", 1.6f, Black)),
        // The rebel
        Avatar(0x37475E, Tan, p => p.Bust(0x7A2F4F).Smirking(Black)
            .Fill("M29 40C27 11 69 11 67 40L62 29H34Z", 0x5A4038, 0.6f)
            .Fill("M41 31L36 12l6 4L44 2l6 9l7-7v11l5-3l-7 19l-7 3Z", 0xFF4F9A).Lines("M27 55v4", 2.4f, Gold)
            .Line("M52 52l10 2M53 56l8 2", 1.8f, 0x28C6D8)),
        // The woodsman
        Avatar(0x5FA3B8, Fair, p => p.Bust(0x9C3530).Stern(0xA24E1C).Beard(0xC7662A).Moustache(0xA9501C)
            .Fill("M29 30C29 2 67 2 67 30Z", 0x4B3B30).Pair("M22 28h11v14l-3 20q-10 2-10-8Z", 0x8A7360)
            .Fill(Block(27, 19, 42, 17, 6), 0xA48C76)),
        // The night raider
        Avatar(0x27594A, Deep, p => p.Bust(0x262C36).Stern(Black).Helmet(0x39424F).Fill(Block(43, 22, 10, 20, 2), Black)
            .Pair(Circle(38.5f, 46, 8.5f), Black).Pair(Circle(38.5f, 46, 5.5f), 0x62F57A)
            .Pair(Circle(38.5f, 46, 2.3f), 0xE6FFE0)),
        // The medic
        Avatar(0xD9708A, Deep, p => p.Pair(Circle(28, 20, 12), 0x211A1C).Bust(0xD9DFE6).Grinning(Black)
            .Fill("M27 44C20 6 76 6 69 44L63 30H33Z", 0x211A1C).Fill("M28 28q20-8 40 0v9q-20-8-40 0Z", White)
            .Line("M48 25.5v6M45 28.5h6", 2.2f, 0x2FA866).Lines("M27 56v3", 3, Gold)),
        // The ranger
        Avatar(0xC9703A, Tan, p => p.Bust(0x4F5A3A).Stern(0x3A281C).Scarf(0xB8352F)
            .Fill("M30 31L34 11q14 4 28 0l4 20Z", 0x7A6842).Fill("M31 24h34l1 7H30Z", 0x33291B)
            .Fill("M11 29q37 3 74 0q-6 9-37 8T11 29Z", 0x8F7B4E)),
        // The duellist
        Avatar(0x9AA9BD, Fair, p => p.Fill("M22 70V38C22 2 74 2 74 38V70Z", 0x171A26).Bust(0x2C3F66).Smirking(Black)
            .Fill("M26 66V36C26 8 70 8 70 36V66L64 58V37H32V58Z", 0x1F2333)
            .Fill("M56 16q8 6 8 21h-5q0-13-3-21Z", 0x4FC3F7)
            .Fill(Block(50, 41, 15, 11, 2), 0xFF4A3D, 0.6f)),
        // The heavy
        Avatar(0xB5893F, Brown, p => p.Bust(0x3A3F47).Stern(Black).Fill("M39 59q9-3 18 0l1 13l-10 5l-10-5Z", 0x241C1A)
            .Line("M44 64h8", 2.4f, 0x8A4A3A)
            .Fill("M28 29q20-6 40 0v8q-20-6-40 0ZM67 31l13 3l-4 5l4 10l-13-12Z", 0xC9302C)),
        // The machine
        Avatar(0x4956B8, 0xAEB9C7, p => p.Line("M68 42V14", 2, Black).Fill(Circle(68, 13, 3), 0xFF4A3D).Bust(0x59657A)
            .Fill(Block(43, 18, 10, 17, 2), 0x7C889B).Fill("M30 38H66V50L54 53L48 58L42 53L30 50Z", Black)
            .Line("M35 45h26", 3.5f, 0x4FF0FF).Line("M42 63v5M48 63v7M54 63v5", 2, 0x3B4454)
            .Pair(Block(23, 39, 7, 18, 2), 0x59657A)),
    ];

    /// <summary>
    /// A recipe's coordinates are those of the 96-unit square before the enlargement, with y
    /// running down and the middle at x = 48. The mountaineer shows how layers work: two circles go
    /// over a first Bust, and a second Bust goes over the circles.
    /// </summary>
    static Sprite Avatar(uint background, uint skin, Action<Portrait> paint) => new(Portrait.Side, Portrait.Side, c =>
    {
        // The 12 matches the legs of the two triangles erased at the end, so change them together.
        string tile = CutSquare(Portrait.Side, 12);
        // One colour per entry is enough: it runs from 1.1 times its value at the top to 0.7 times
        // at the bottom.
        c.Grade(tile, 0, Color.Hex(background) * 1.1f, Portrait.Side, Color.Hex(background) * 0.7f);
        // A faint slanted band of light. It is painted before the portrait, so it stays behind the
        // head.
        c.Fill("M96 8V44L44 96H8Z", Color.White with { A = 0.1f });
        using (new SKAutoCanvasRestore(c))
        {
            // Enlarges about (48, 12), near the top of the head, so the growth goes mostly
            // downwards: y = 96 lands on 12 + 84 * 1.1 = 104.4, outside the sprite, while y = 2,
            // the tip of the rebel's hair, only moves to 1.
            c.Scale(CloseUp, CloseUp, Portrait.Side / 2, Portrait.Side / 8);
            paint(new Portrait(c, skin));
        }
        // Darkens the right half of tile and face alike. The scale has been undone by now, so the
        // edge falls exactly on the middle.
        c.Fill(Block(Portrait.Side / 2, 0, Portrait.Side / 2, Portrait.Side), Color.Black with { A = 0.09f });
        // Has to come last: the shade above is a plain rectangle that also fills the bottom right
        // corner, and a recipe may paint past the tile's outline.
        c.Erase("M96 84V96H84ZM0 0H12L0 12Z");
    });
}
