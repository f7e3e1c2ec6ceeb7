using Silk.NET.OpenGL;

namespace Skirmish.Desktop;

/// <summary>Vertices and triangles in the graphics card's memory.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly uint layout = Gl.GenVertexArray(), vertexBuffer = Gl.GenBuffer(), indexBuffer = Gl.GenBuffer();
    int indexCount;

    public GpuMesh()
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        Describe(0, offset: 0, 3, GLEnum.Float);
        Describe(1, offset: 12, 3, GLEnum.Float);
        Describe(2, offset: 24, 2, GLEnum.Float);
        Describe(3, offset: 32, 4, GLEnum.UnsignedByte);

        static void Describe(uint slot, nint offset, int size, GLEnum type)
        {
            Gl.EnableVertexAttribArray(slot);
            Gl.VertexAttribPointer(slot, size, type, type != GLEnum.Float, (uint)sizeof(Vertex), (void*)offset);
        }
    }

    /// <summary>One triangle that covers the whole picture, at the greatest depth.</summary>
    public static GpuMesh Backdrop() => new GpuMesh().Fill([Corner(-1, -1), Corner(-1, 3), Corner(3, -1)], [0, 1, 2]);

    public GpuMesh Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, bool everyFrame = false)
    {
        var usage = everyFrame ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        Gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        indexCount = indices.Length;
        return this;
    }

    /// <summary>Makes other triangles of the same vertices, for one frame.</summary>
    public void ReplaceIndices(ReadOnlySpan<int> indices)
    {
        Gl.BindVertexArray(layout);
        Gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StreamDraw);
        indexCount = indices.Length;
    }

    public void Draw() => Draw(0, indexCount);

    public void Draw(int firstIndex, int count)
    {
        Gl.BindVertexArray(layout);
        Gl.DrawElements(GLEnum.Triangles, (uint)count, GLEnum.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(layout);
        Gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }

    static Vertex Corner(float x, float y) => new(new(x, y, 1), default, new Vector2(x + 1, y + 1) / 2, 0);
}
