/*
 * Paints the icon in code, as a filled tile with an outlined circle and four ticks over it.
 */
using SkiaSharp;

namespace Skirmish.Desktop;

/// <summary>The window's icon: a sight on a dark tile.</summary>
static class WindowIcon
{
    public static Texture Paint() => Texture.Paint(64, 64, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new(0xFF18222E) };
        canvas.DrawRoundRect(2, 2, 60, 60, 12, 12, paint);
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (new(0xFFFFA630), true, 5);
        canvas.DrawCircle(32, 32, 16, paint);
        // Each quarter turn about the centre moves the same tick, which crosses the circle's edge
        // at y = 16.
        for (int arm = 0; arm < 4; arm++)
        {
            canvas.DrawLine(32, 8, 32, 24, paint);
            canvas.RotateDegrees(90, 32, 32);
        }
    });
}
