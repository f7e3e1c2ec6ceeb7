/*
 * Holds the menu signs as sprites built once, and the helpers that the match signs use too: Icon
 * sets the square of 48, and Solid fills a shape and rounds it off. A sign is built up in painting
 * order, so holes and gaps are erased after the shapes they cut and before anything that must stay
 * whole. SignalBars differs in making a new sprite at each call.
 */
using SkiaSharp;
using static Skirmish.Content.Painting;

namespace Skirmish.Content;

/// <summary>White signs, to be tinted. These are the menus'; each is drawn on a square of 48.</summary>
public static partial class Icons
{
    const string Speaker = "M4 18h8l12-10v32l-12-10h-8Z";

    public static Sprite Play { get; } = Icon(c => Solid(c, "M13 8L40 24L13 40Z"));
    public static Sprite Pause { get; } = Icon(c => c.Fill(Block(10, 6, 10, 36, 2) + Block(28, 6, 10, 36, 2)));
    public static Sprite Back { get; } = Icon(c => c.Stroke("M22 9L7 24L22 39M8 24H42", 5));
    public static Sprite Next { get; } = Icon(c => c.Stroke("M26 9L41 24L26 39M40 24H6", 5));
    public static Sprite Close { get; } = Icon(c => c.Stroke("M10 10L38 38M38 10L10 38", 5));
    public static Sprite Check { get; } = Icon(c => c.Stroke("M7 26L19 38L42 12", 6));
    public static Sprite Quit { get; } = Icon(c => c.Stroke("M24 5V23M13.5 12.5A17 17 0 1 0 34.5 12.5", 5));
    public static Sprite Star { get; } = Icon(c => Solid(c, StarShape(24, 26, 21)));
    public static Sprite Signal { get; } = SignalBars(4);

    public static Sprite Settings { get; } = Icon(c =>
    {
        // The teeth reach down to 12 and the disc up to 8, so they overlap and no seam shows.
        c.Around(24, 8, () => c.Fill("M20.5 2h7l2 10h-11Z"));
        c.Fill(Circle(24, 24, 16));
        c.Erase(Circle(24, 24, 7.5f));
    });

    public static Sprite SpeakerOn { get; } = Icon(c =>
    {
        Solid(c, Speaker);
        c.Stroke("M32 18a9 9 0 0 1 0 12M38 11a19 19 0 0 1 0 26", 4);
    });

    public static Sprite SpeakerOff { get; } = Icon(c =>
    {
        Solid(c, Speaker);
        c.Stroke("M33 18l12 12M45 18l-12 12", 4);
    });

    public static Sprite Music { get; } = Icon(c =>
        c.Fill(Circle(12, 37, 7) + Circle(35, 33, 7) + "M15 37h4V18l19-4V33h4V3L15 9Z"));

    public static Sprite Mouse { get; } = Icon(c =>
    {
        c.Stroke(Block(11, 4, 26, 40, 13), 4);
        c.Stroke("M24 13v8", 5);
    });

    public static Sprite Pencil { get; } = Icon(c =>
    {
        Solid(c, "M6 42l2-10L34 6l8 8L16 40Z");
        // Cuts across the shaft to set off its end; the line is longer than the shaft is wide, so
        // it goes right through.
        c.Erase("M26 8l14 14", 3);
    });

    public static Sprite NoConnection { get; } = Icon(c =>
    {
        c.Stroke("M4 18a29 29 0 0 1 40 0M11 26a19 19 0 0 1 26 0M18 33a9 9 0 0 1 12 0", 4);
        c.Fill(Circle(24, 40, 3.5f));
        // Clears a band wider than the slash that follows. The slash lies about 2 units off the
        // band's middle, so the gap opens on its upper right side.
        c.Erase("M10 5L42 40", 9);
        c.Stroke("M8 6L40 41", 4);
    });

    /// <summary>Four rising bars, of which so many are lit.</summary>
    public static Sprite SignalBars(int lit) => Icon(c =>
    {
        // The bars share a foot at 43: the first is 10 high from 33, the last 37 high from 6. With
        // lit at 0 or less all are faint, from 4 on all are bright.
        for (int i = 0; i < 4; i++)
            c.Fill(Block(3 + 11 * i, 33 - 9 * i, 8, 10 + 9 * i, 1.5f), Color.White with { A = i < lit ? 1 : 0.25f });
    });

    static Sprite Icon(Action<SKCanvas> paint) => new(48, 48, paint);

    /// <summary>A filled shape with soft corners.</summary>
    static void Solid(SKCanvas canvas, string shape)
    {
        canvas.Fill(shape);
        // Runs along the outline and so adds 1.5 units on each side; leave that much room at the
        // edge of the square.
        canvas.Stroke(shape, 3);
    }
}
