using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skirmish.Engine;

/// <summary>A picture. Its pixels are made when first needed, so a run without a window never pays for them.</summary>
public sealed class Texture(int width, int height, Func<uint[]> makePixels)
{
    readonly Lazy<uint[]> pixels = Warmup.Ahead(makePixels);
    int[]? rowVersions;

    public int Width => width;
    public int Height => height;

    /// <summary>
    /// <see cref="Color.Packed"/> values, row by row from the top; texture coordinates start there too.
    /// </summary>
    public uint[] Pixels => pixels.Value;

    /// <summary>Raised by each <see cref="Change"/>, so that the renderer takes the pixels again.</summary>
    public int Version { get; private set; }

    /// <summary>Whoever changes rows of <see cref="Pixels"/> tells of it here.</summary>
    public void Change(int top, int rows)
    {
        Version++;
        rowVersions ??= new int[height];
        rowVersions.AsSpan(top, rows).Fill(Version);
    }

    /// <summary>The rows changed after a version, so that only those need be taken again; all rows for none.</summary>
    public (int Top, int Rows) ChangedAfter(int? version)
    {
        if (version == null || rowVersions == null)
            return (0, height);
        int top = 0, bottom = height;
        while (top < bottom && rowVersions[top] <= version)
            top++;
        while (bottom > top && rowVersions[bottom - 1] <= version)
            bottom--;
        return (top, bottom - top);
    }

    /// <summary>A texture computed from each pixel's coordinates, both from 0 to 1.</summary>
    public static Texture Compute(int width, int height, Func<float, float, Color> colorAt) => new(width, height, () =>
    {
        var pixels = new uint[width * height];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = colorAt((i % width + 0.5f) / width, (i / width + 0.5f) / height).Packed;
        return pixels;
    });

    /// <summary>A texture drawn on a canvas that starts transparent.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint) => new(width, height, () =>
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
    });

    /// <summary>The picture in an image file, or null when the bytes are not one.</summary>
    public static Texture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec == null)
            return null;
        var format = codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul);
        codec.GetPixels(format, out byte[] bytes);
        return new(format.Width, format.Height, () => MemoryMarshal.Cast<byte, uint>(bytes).ToArray());
    }
}
