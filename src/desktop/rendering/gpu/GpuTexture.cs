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

    /// <summary>Binds it, first taking the source's pixels if they have changed.</summary>
    public void Bind(Texture source)
    {
        Gl.BindTexture(TextureTarget.Texture2D, name);
        if (version == source.Version)
            return;
        version = source.Version;
        Gl.TexImage2D<uint>(GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)source.Width, (uint)source.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, source.Pixels);
        if (hasSmallerSizes)
            Gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose() => Gl.DeleteTexture(name);
}
