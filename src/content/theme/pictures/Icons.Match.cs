/*
 * Holds the sprites shown during a match, each built once from a painting callback. Most go
 * through Icon and so share its square of 48; the wider or larger ones state their own size.
 * Shapes that recur, the cartridge and the skull, are drawn upright once and then moved, turned or
 * scaled through the canvas, so transforms must come before the shape they are meant for and after
 * those they must spare.
 */
using SkiaSharp;
using static Skirmish.Content.Painting;

namespace Skirmish.Content;

// The signs of the HUD and of the on-screen controls.
public static partial class Icons
{
    const string Cartridge = "M19 21c0-8 2-13 5-17c3 4 5 9 5 17ZM18.5 23h11v16h-11ZM17.5 41h13v3h-13Z";

    /// <summary>Sharpest at its own size.</summary>
    public static Sprite Crosshair { get; } = Icon(c =>
    {
        // Each arm runs from 9 to 18, which leaves 5 units free before the dot at 23. Edges on
        // whole units stay on them through quarter turns.
        c.Around(24, 4, () => c.Fill(Block(23, 9, 2, 9)));
        c.Fill(Block(23, 23, 2, 2));
    });

    /// <summary>An arc at the top of a square, to be turned about the square's middle.</summary>
    public static Sprite DamageArc { get; } = new(320, 320, c => c.Grade(
        "M78 43A143 143 0 0 1 148 17.5L160 2L172 17.5A143 143 0 0 1 242 43L232 56A170 170 0 0 0 88 56Z",
        14, Color.White, 58, Color.White with { A = 0.15f }));

    public static Sprite Health { get; } = Icon(c => c.Fill(Block(17, 4, 14, 40, 2) + Block(4, 17, 40, 14, 2)));

    public static Sprite Ammunition { get; } = Icon(c =>
    {
        c.Translate(-15, 0);
        // The loop's step moves the canvas, so the cartridges are centred at 9, 24 and 39; each is
        // 13 wide, which leaves gaps of 2.
        for (int i = 0; i < 3; i++, c.Translate(15, 0))
            c.Fill(Cartridge);
    });

    public static Sprite Fire { get; } = Icon(c =>
    {
        c.RotateDegrees(45, 24, 24);
        // Makes the cartridge 48 long, which still fits because it lies along the diagonal.
        c.Scale(1.2f, 1.2f, 24, 24);
        c.Fill(Cartridge);
    });

    /// <summary>A rifle, twice as wide as high.</summary>
    public static Sprite Kill { get; } = new(96, 48, c => c.Fill(
        "M2 17h16l3 2h5v-4h6v-4h4v2h10v-2h4v4h24v2h4v-6h3v6h13v4"
        + "h-20v4h-18l1 6l4 9l-8 3l-5-11v-4h-8l-4 12h-7l3-13h-10l-14 8h-3Z"));

    public static Sprite Skull { get; } = Icon(PaintSkull);

    public static Sprite HeadShot { get; } = Icon(c =>
    {
        c.Stroke(Circle(24, 24, 18.5f), 3);
        c.Around(24, 4, () => c.Stroke("M24 1.5v6", 3));
        // Comes after the ring and its ticks, which keep their size. The skull's top moves from 3
        // to 12.2, inside the ring.
        c.Scale(0.56f, 0.56f, 24, 24);
        PaintSkull(c);
    });

    public static Sprite Crown { get; } = Icon(c =>
    {
        Solid(c, "M9 33L5 14l11 9l8-15l8 15l11-9l-4 19Z");
        c.Fill(Block(8, 37, 32, 5, 1.5f));
    });

    public static Sprite Clock { get; } = Icon(c => c.Stroke(Circle(24, 27, 17) + "M24 17v10l6 5M19 3h10M24 4v5", 4));

    public static Sprite Aim { get; } = Icon(c =>
    {
        c.Stroke(Circle(24, 24, 16), 3.5f);
        c.Around(24, 4, () => c.Stroke("M24 3v11", 3.5f));
        c.Fill(Circle(24, 24, 3));
    });

    public static Sprite Reload { get; } = Icon(c => c.Around(24, 2, () =>
    {
        // Ends at (37, 13), on the slanted side of the arrowhead below, so the two join. The half
        // turn adds the second arrow.
        c.Stroke("M7.5 20A17 17 0 0 1 37 13", 4.5f);
        Solid(c, "M42 8v11h-11Z");
    }));

    public static Sprite Jump { get; } = Icon(c => c.Stroke("M11 19L24 6l13 13M11 32l13-13l13 13M11 43h26", 5));

    public static Sprite ScoreList { get; } = Icon(c =>
    {
        // Three rows, at 8, 21 and 34; the last ends at 40, as far from the bottom as the first is
        // from the top.
        for (int y = 8; y < 40; y += 13)
            c.Fill(Block(4, y, 7, 6, 1.5f) + Block(15, y, 29, 6, 1.5f));
    });

    /// <summary>A dark disc with a bright rim; it also serves behind the icon of an on-screen button.</summary>
    public static Sprite RoundPad { get; } = new(96, 96, c =>
    {
        c.Fill(Circle(48, 48, 46), Theme.Panel with { A = 0.4f });
        c.Stroke(Circle(48, 48, 46), 2, Color.White with { A = 0.65f });
    });

    public static Sprite JoystickRing { get; } = new(192, 192, c =>
    {
        c.Fill(Circle(96, 96, 94), Theme.Panel with { A = 0.3f });
        c.Stroke(Circle(96, 96, 94), 2, Color.White with { A = 0.65f });
        c.Around(96, 4, () => c.Stroke("M87 23l9-9l9 9", 3, Color.White with { A = 0.65f }));
    });

    public static Sprite JoystickKnob { get; } = new(80, 80, c =>
    {
        c.Fill(Circle(40, 40, 39), Theme.Shadow with { A = 0.3f });
        // Two units smaller than the disc beneath, which shows as a dark rim.
        c.Grade(Circle(40, 40, 37), 0, Color.White with { A = 0.9f }, 80, Theme.MutedInk with { A = 0.9f });
        c.Stroke(Circle(40, 40, 26), 2, Theme.Shadow with { A = 0.15f });
    });

    static void PaintSkull(SKCanvas c)
    {
        c.Fill("M24 3C12 3 5 11 5 21c0 6 3 11 8 13v7q0 3 3 3h16q3 0 3-3v-7c5-2 8-7 8-13C43 11 36 3 24 3Z");
        // The eye and the gap between teeth are given for the left side only. The gap runs to 45,
        // past the jaw's end at 44, so that it is open below.
        c.Mirrored(24, () => c.Erase(Circle(16, 23, 5.2f) + "M19.4 38v7h2.4v-7Z"));
        c.Erase("M24 28l3 6h-6Z");
    }
}
