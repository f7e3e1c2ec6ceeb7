using SkiaSharp;

namespace Skirmish.Content;

/// <summary>
/// Short ways to paint a sprite. Shapes are SVG path data; without a colour they are white, to be tinted.
/// </summary>
static class Painting
{
    extension(SKCanvas canvas)
    {
        public void Fill(string shape, Color? color = null) => canvas.Paint(shape, color, 0);

        public void Stroke(string shape, float width, Color? color = null) => canvas.Paint(shape, color, width);

        /// <summary>Clears a shape out of what is there or, with a width, a line along it.</summary>
        public void Erase(string shape, float width = 0) => canvas.Paint(shape, null, width, SKBlendMode.DstOut);

        /// <summary>Keeps all that follows inside a shape.</summary>
        public void Confine(string shape)
        {
            using var path = Parse(shape);
            canvas.ClipPath(path, antialias: true);
        }

        /// <summary>Fills a shape with a blend from one colour at a height to another further down.</summary>
        public void Grade(string shape, float top, Color from, float bottom, Color to)
        {
            using var path = Parse(shape);
            using var blend = SKShader.CreateLinearGradient(
                new(0, top), new(0, bottom), [ToSkia(from), ToSkia(to)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = blend, IsAntialias = true };
            canvas.DrawPath(path, paint);
        }

        /// <summary>Paints something, and again mirrored about a vertical line.</summary>
        public void Mirrored(float axis, Action paint)
        {
            paint();
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Scale(-1, 1, axis, 0);
            paint();
        }

        /// <summary>Paints something so many times, turned evenly about the point (centre, centre).</summary>
        public void Around(float centre, int times, Action paint)
        {
            for (int i = 0; i < times; i++)
            {
                paint();
                canvas.RotateDegrees(360f / times, centre, centre);
            }
        }

        void Paint(string shape, Color? color, float width, SKBlendMode mode = SKBlendMode.SrcOver)
        {
            using var path = Parse(shape);
            using var paint = new SKPaint
            {
                Color = ToSkia(color ?? Color.White),
                IsAntialias = true,
                IsStroke = width > 0,
                StrokeWidth = width,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
                BlendMode = mode,
            };
            canvas.DrawPath(path, paint);
        }
    }

    public static string Circle(float x, float y, float radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z";

    public static string Block(float x, float y, float width, float height, float radius = 0)
    {
        string arc = $"a{radius} {radius} 0 0 1";
        var (across, down) = (width - 2 * radius, height - 2 * radius);
        return $"M{x + radius} {y}h{across}{arc} {radius} {radius}v{down}{arc} {-radius} {radius}"
            + $"h{-across}{arc} {-radius} {-radius}v{-down}{arc} {radius} {-radius}Z";
    }

    /// <summary>A square with its top left and bottom right corners cut off: the theme's shape.</summary>
    public static string CutSquare(float side, float cut, float inset = 0)
    {
        var (near, far) = (inset, side - inset);
        return $"M{near + cut} {near}H{far}V{far - cut}L{far - cut} {far}H{near}V{near + cut}Z";
    }

    public static string StarShape(float x, float y, float radius)
    {
        return $"M{string.Join('L', Enumerable.Range(0, 10).Select(Corner))}Z";

        string Corner(int i)
        {
            var (sin, cos) = float.SinCosPi(i / 5f);
            float reach = i % 2 == 0 ? radius : radius * 0.44f;
            return $"{x + sin * reach:F2} {y - cos * reach:F2}";
        }
    }

    static SKPath Parse(string shape) =>
        SKPath.ParseSvgPathData(shape) ?? throw new FormatException($"Not a shape: {shape}");

    static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
