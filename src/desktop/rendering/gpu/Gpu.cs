global using static Skirmish.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Skirmish.Desktop;

/// <summary>How what is drawn meets what is already there.</summary>
enum Blending
{
    /// <summary>Replaces it, and hides what is drawn behind it later. Only front faces show.</summary>
    Solid,

    /// <summary>Is laid over it with premultiplied alpha, so that an alpha of 0 adds light.</summary>
    Translucent,
}

/// <summary>The window's OpenGL context. What is made in it lasts as long as the window.</summary>
static class Gpu
{
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    public static GL Gl { get; private set; } = null!;

    /// <summary>The processor does the drawing, so every sample of every pixel counts.</summary>
    public static bool IsSoftware { get; private set; }

    public static void Attach(GL context)
    {
        Gl = context;
        IsSoftware = SoftwareRenderers.Any(Gl.GetStringS(StringName.Renderer).Contains);
        Gl.FrontFace(FrontFaceDirection.CW);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Gl.Disable(EnableCap.Dither);
    }

    public static void SetBlending(Blending blending)
    {
        Switch(EnableCap.Blend, blending == Blending.Translucent);
        Switch(EnableCap.CullFace, blending == Blending.Solid);
        Gl.DepthMask(blending == Blending.Solid);
    }

    public static void Switch(EnableCap feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }

    /// <summary>Makes a texture and leaves it bound.</summary>
    public static uint NewTexture(GLEnum shrinking, GLEnum wrap)
    {
        uint texture = Gl.GenTexture();
        Gl.BindTexture(TextureTarget.Texture2D, texture);
        SetTextureParameter(GLEnum.TextureMinFilter, shrinking);
        SetTextureParameter(GLEnum.TextureWrapS, wrap);
        SetTextureParameter(GLEnum.TextureWrapT, wrap);
        return texture;
    }

    public static void SetTextureParameter(GLEnum name, GLEnum value) =>
        Gl.TexParameter(GLEnum.Texture2D, name, (int)value);
}
