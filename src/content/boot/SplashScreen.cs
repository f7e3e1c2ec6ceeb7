/*
 * Paints the opening picture in code and shows it on a canvas that fades in. Build puts the
 * picture and the logo under one Fader, over an overlay tinted as night, and hands that fader to
 * FirstScene. PaintDusk works from back to front: sky, glow, then three ridges, each nearer and
 * darker one covering the foot of the one behind.
 */
using SkiaSharp;
using static Skirmish.Content.Painting;
using static Skirmish.Content.Widgets;

namespace Skirmish.Content;

/// <summary>The logo over wooded hills at dusk, fading in from the night.</summary>
static class SplashScreen
{
    const int SortOrder = 1000, Width = 1600, Height = 900;
    const float LogoScale = 1.3f;

    /// <summary>The picture reaches past the screen, so that its repeating edge stays out of sight.</summary>
    const float Bleed = 4;

    static readonly Color night = Color.Hex(0x070B12), glow = Color.Hex(0xF59A48, 0.27f);

    public static void Build()
    {
        // Zero leaves just the night overlay in view at first. FirstScene must get this same
        // fader, as it holds both picture and logo.
        var fader = new Fader { Alpha = 0 };
        var logo = Icons.Logo.Size * LogoScale;
        Canvas("Splash", SortOrder,
            Overlay("Night",
                Page("Faded",
                    Box("Dusk").Filling(-Bleed)
                        .With(new Image { Sprite = new(Texture.Paint(Width, Height, PaintDusk)) }),
                    Picture("Logo", Icons.Logo).Sized(logo.X, logo.Y).At(Align.Center, y: 70)).With(fader))
            .Tinted(night))
            .Add(new FirstScene { canvasGroup = fader });
    }

    static void PaintDusk(SKCanvas canvas)
    {
        canvas.Grade(Block(0, 0, Width, Height), 0, night, 520, Color.Hex(0x22334D));
        // Several faint glows leave no line where one strong one would begin.
        for (int top = 330; top <= 630; top += 50)
            canvas.Grade(Block(0, top, Width, Height), top, glow with { A = 0 }, 760, glow);
        PaintRidge(canvas, level: 690, roughness: 150, firHeight: 0, Color.Hex(0x4A5069));
        PaintRidge(canvas, level: 765, roughness: 90, firHeight: 30, Color.Hex(0x222C42));
        PaintRidge(canvas, level: 850, roughness: 60, firHeight: 85, Color.Hex(0x0C121D));
    }

    static void PaintRidge(SKCanvas canvas, int level, float roughness, float firHeight, Color color)
    {
        // Seeded by the level, so a ridge keeps its shape from run to run.
        var chance = new Random(level);
        // Heights run from 0.7 of the roughness above the level to 0.3 below it: 585 to 735 for
        // 690 and 150. The array fixes them, since the outline and the firs must read the same
        // values.
        float[] peaks = [.. Enumerable.Range(0, 16).Select(_ => level - roughness * (chance.NextSingle() - 0.3f))];
        float stride = Width / (peaks.Length - 1f);
        string outline = string.Concat(peaks.Select((y, i) => $"L{i * stride} {y}"));
        canvas.Grade($"M0 {Height}{outline}V{Height}Z", level, color, Height, color * 0.7f);
        // Without the test of firHeight, a ridge with no firs would step by zero and never end.
        for (float x = 0; firHeight > 0 && x < Width; x += firHeight * (0.15f + chance.NextSingle() * 0.7f))
        {
            // With a stride of 106.67, x = 800 gives index 7 and share 0.5, halfway between peaks
            // 7 and 8.
            var (index, share) = ((int)(x / stride), x / stride % 1);
            float ground = float.Lerp(peaks[index], peaks[index + 1], share);
            PaintFir(canvas, x, ground + firHeight / 8, firHeight * (0.6f + chance.NextSingle() * 0.6f), color);
        }
    }

    static void PaintFir(SKCanvas canvas, float x, float y, float height, Color color)
    {
        // The outline is 100 units tall with its foot at the origin, hence the move before the
        // scaling. Restoring on return keeps one fir's transform from reaching the next.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(height / 100);
        canvas.Fill("M0 -100L13 -68H7L21 -38H12L28 0H-28L-12 -38H-21L-7 -68H-13Z", color);
    }
}
