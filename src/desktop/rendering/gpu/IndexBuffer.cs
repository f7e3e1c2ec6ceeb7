/*
 * Uploads triangle indices and remembers how many there are, which is what GpuMesh draws by
 * default.
 */
using Silk.NET.OpenGL;

namespace Skirmish.Desktop;

/// <summary>Which vertices make triangles, in the graphics card's memory.</summary>
sealed class IndexBuffer : IDisposable
{
    readonly uint name = Gl.GenBuffer();

    public int Count { get; private set; }

    public void Fill(ReadOnlySpan<int> indices, bool everyFrame)
    {
        // Binding the element array target here would change whichever vertex array is bound, so
        // the upload goes through the copy target.
        Gl.BindBuffer(GLEnum.CopyWriteBuffer, name);
        Gl.BufferData(GLEnum.CopyWriteBuffer, indices, everyFrame ? GLEnum.StreamDraw : GLEnum.StaticDraw);
        Count = indices.Length;
    }

    public void Bind() => Gl.BindBuffer(GLEnum.ElementArrayBuffer, name);

    public void Dispose() => Gl.DeleteBuffer(name);
}
