/*
 * Draws a still picture of the rifle on a 2D canvas, with no depth buffer to help. Of paints at
 * twice the final size and shrinks the result to smooth the edges. DrawRifle sorts the triangles
 * that face the viewer, flattens them with Project and shades their corners with Lit. The material
 * must have a texture, which only the shell wears.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skirmish.Content;

/// <summary>Paints the rifle's own meshes as seen from its right side.</summary>
static class RiflePicture
{
    const int Width = 640, Height = 240, Oversampling = 2;
    const float PixelsPerMetre = 700, Brightness = 1.25f;

    /// <summary>
    /// The point that lands in the centre of the picture; at 700 pixels per metre the frame spans
    /// about 0.91 m by 0.34 m around it.
    /// </summary>
    static readonly Vector3 middle = new(0, -0.06f, 0.122f);
    static readonly Vector3 toLight = new Vector3(0.7f, 0.7f, 0.15f).Normalized;

    public static Texture Of(Material skin) => Texture.Paint(Width, Height, canvas =>
    {
        using var large = SKSurface.Create(new SKImageInfo(Width * Oversampling, Height * Oversampling));
        large.Canvas.Scale(Oversampling);
        DrawRifle(large.Canvas, skin.Texture!);
        using var drawn = large.Snapshot();
        // With no offset the shadow becomes a soft white glow around the whole outline.
        using var rim = SKImageFilter.CreateDropShadow(0, 0, 2, 2, SKColors.White.WithAlpha(110));
        using var paint = new SKPaint { ImageFilter = rim };
        canvas.DrawImage(drawn, SKRect.Create(Width, Height), new SKSamplingOptions(SKFilterMode.Linear), paint);
    });

    static void DrawRifle(SKCanvas canvas, Texture pattern)
    {
        using var image = SKImage.FromPixelCopy(
            new SKImageInfo(pattern.Width, pattern.Height, SKColorType.Rgba8888),
            MemoryMarshal.AsBytes(pattern.Pixels));
        using var shader = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
        using var skinned = new SKPaint { Shader = shader };
        using var bare = new SKPaint { Color = SKColors.White };
        // Triangles whose first corner faces away from +x are dropped, and the rest are ordered by
        // their nearest corner, so that nearer ones paint over farther ones.
        var farToNear = new[] { Rifle.Shell, Rifle.Fittings, Rifle.Magazine }
            .SelectMany(
                mesh => mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3),
                (mesh, corners) => (mesh, corners))
            .Where(triangle => triangle.corners[0].Normal.X > 0.01f)
            .OrderBy(triangle => triangle.corners.Max(corner => corner.Position.X));
        foreach (var (mesh, corners) in farToNear)
        {
            using var triangle = SKVertices.CreateCopy(
                SKVertexMode.Triangles,
                [.. corners.Select(corner => Project(corner.Position - middle))],
                [.. corners.Select(corner => new SKPoint(corner.Uv.X * pattern.Width, corner.Uv.Y * pattern.Height))],
                [.. corners.Select(Lit)]);
            // Modulate multiplies the corner colours by the paint: the pattern for the shell, and
            // plain white, which leaves them unchanged, for the other meshes.
            canvas.DrawVertices(triangle, SKBlendMode.Modulate, mesh == Rifle.Shell ? skinned : bare);
        }
    }

    /// <summary>
    /// Canvas y grows downwards, hence the minus: a point 0.1 m ahead of the middle and 0.1 m above
    /// it lands at (390, 50).
    /// </summary>
    static SKPoint Project(Vector3 point) =>
        new(Width / 2 + point.Z * PixelsPerMetre, Height / 2 - point.Y * PixelsPerMetre);

    static SKColor Lit(Vertex corner)
    {
        // For a unit normal this runs from 0.625 facing away from the light to 1.375 facing it, so
        // a channel of 200 can reach 275 and has to be capped at 255.
        float light = Brightness * (0.5f + 0.6f * Math.Max(Vector3.Dot(corner.Normal, toLight), 0));
        return new(Channel(0), Channel(8), Channel(16));

        byte Channel(int shift) => (byte)Math.Min((corner.Color >> shift & 255) * light, 255);
    }
}
