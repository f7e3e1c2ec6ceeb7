using Silk.NET.OpenGL;
using Texture = Skirmish.Engine.Texture;

namespace Skirmish.Desktop;

/// <summary>A texture in the graphics card's memory.</summary>
sealed class GpuTexture : IDisposable
{
    readonly uint name;
    readonly bool hasSmallerSizes;
    int? version;

    /// <param name="halvings">How many of the largest sizes are never drawn.</param>
    public GpuTexture(GLEnum shrinking, int anisotropy = 1, int halvings = 0)
    {
        name = NewTexture(shrinking, GLEnum.Repeat);
        hasSmallerSizes = shrinking != GLEnum.Linear;
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinLod, (float)halvings);
        if (anisotropy > 1)
            Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, (float)anisotropy);
    }

    /// <summary>Stands in where there is no texture, so that one shader serves for both.</summary>
    public static Texture White { get; } = Texture.Compute(2, 2, (_, _) => Color.White);

    /// <summary>
    /// Binds it, first taking the source's pixels if they have changed: only the rows that changed, when it has no
    /// smaller sizes. The smaller sizes are made here rather than by the driver, which a software renderer does by
    /// drawing, at a cost of tens of milliseconds the first time.
    /// </summary>
    public void Bind(Texture source)
    {
        Gl.BindTexture(TextureTarget.Texture2D, name);
        if (version == source.Version)
            return;
        var (top, rows) = hasSmallerSizes ? (0, source.Height) : source.ChangedAfter(version);
        version = source.Version;
        var (pixels, width, height) = (source.Pixels, source.Width, source.Height);
        if (rows < height)
        {
            Gl.TexSubImage2D<uint>(GLEnum.Texture2D, 0, 0, top, (uint)width, (uint)rows, PixelFormat.Rgba,
                PixelType.UnsignedByte, pixels.AsSpan(top * width, rows * width));
            return;
        }
        for (int level = 0; ; level++)
        {
            Gl.TexImage2D<uint>(GLEnum.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            if (!hasSmallerSizes || width * height == 1)
                return;
            (pixels, width, height) = Halved(pixels, width, height);
        }
    }

    /// <summary>The next smaller size: each texel is the mean of the two by two that it covers.</summary>
    internal static (uint[] Pixels, int Width, int Height) Halved(uint[] pixels, int width, int height)
    {
        var (smallerWidth, smallerHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        var smaller = new uint[smallerWidth * smallerHeight];
        for (int y = 0; y < smallerHeight; y++)
        {
            int top = Math.Min(2 * y, height - 1) * width, bottom = Math.Min(2 * y + 1, height - 1) * width;
            for (int x = 0; x < smallerWidth; x++)
            {
                int left = Math.Min(2 * x, width - 1), right = Math.Min(2 * x + 1, width - 1);
                smaller[y * smallerWidth + x] = Mean(
                    pixels[top + left], pixels[top + right], pixels[bottom + left], pixels[bottom + right]);
            }
        }
        return (smaller, smallerWidth, smallerHeight);
    }

    static uint Mean(uint a, uint b, uint c, uint d)
    {
        uint mean = 0;
        for (int shift = 0; shift < 32; shift += 8)
        {
            uint sum = (a >> shift & 0xFF) + (b >> shift & 0xFF) + (c >> shift & 0xFF) + (d >> shift & 0xFF);
            mean |= (sum + 2) / 4 << shift;
        }
        return mean;
    }

    public void Dispose() => Gl.DeleteTexture(name);
}
