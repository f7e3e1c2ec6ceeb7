/*
 * Owns a framebuffer whose colour goes either to a multisampled renderbuffer or to a texture, with
 * a depth buffer beside it. Begin makes it the current target and allocates storage when the size
 * or sample count differs from the last call. A multisampled picture reaches another target
 * through Resolve; a plain one can be sampled after BindTexture.
 */
using Silk.NET.OpenGL;

namespace Skirmish.Desktop;

/// <summary>A picture with depth that is drawn off the screen. Without multisampling it is a texture too.</summary>
sealed unsafe class RenderTarget
{
    readonly uint framebuffer = Gl.GenFramebuffer(), samples = Gl.GenRenderbuffer(), depth = Gl.GenRenderbuffer();
    readonly uint texture = NewTexture(GLEnum.Linear, GLEnum.ClampToEdge);
    (int Width, int Height, int Samples) shape;

    public static void DrawToScreen(int width, int height)
    {
        Gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        Gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>Sends what is drawn from now on here.</summary>
    public void Begin(int width, int height, int sampleCount = 0)
    {
        Gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, (uint)width, (uint)height);
        if (shape == (width, height, sampleCount))
            return;
        // Must be set before Attach, which reads the size and sample count from it.
        shape = (width, height, sampleCount);
        Attach(depth, GLEnum.DepthComponent24, GLEnum.DepthAttachment);
        if (sampleCount > 0)
        {
            Attach(samples, GLEnum.Rgba8, GLEnum.ColorAttachment0);
            return;
        }
        BindTexture();
        // The null pixels reserve storage without filling it.
        Gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, texture, 0);
    }

    public void BindTexture() => Gl.BindTexture(TextureTarget.Texture2D, texture);

    /// <summary>Copies it to the current target, which has the same size, merging each pixel's samples.</summary>
    public void Resolve()
    {
        // Only the read binding changes, so the copy lands in whichever target was bound for
        // drawing before the call.
        Gl.BindFramebuffer(GLEnum.ReadFramebuffer, framebuffer);
        Gl.BlitFramebuffer(0, 0, shape.Width, shape.Height, 0, 0, shape.Width, shape.Height,
            ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    void Attach(uint buffer, GLEnum format, GLEnum role)
    {
        Gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        // With 0 samples this makes ordinary storage, so that depth matches the colour texture; a
        // framebuffer's attachments must agree in sample count.
        Gl.RenderbufferStorageMultisample(
            GLEnum.Renderbuffer, (uint)shape.Samples, format, (uint)shape.Width, (uint)shape.Height);
        Gl.FramebufferRenderbuffer(GLEnum.Framebuffer, role, GLEnum.Renderbuffer, buffer);
    }
}
