using Silk.NET.OpenGL;

namespace Skirmish.Desktop;

/// <summary>Vertices and triangles in the graphics card's memory.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly uint layout = Gl.GenVertexArray(), vertexBuffer = Gl.GenBuffer();

    public GpuMesh()
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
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

    public IndexBuffer Indices { get; } = new();

    /// <summary>One triangle that covers the whole picture, at the greatest depth.</summary>
    public static GpuMesh Backdrop() => new GpuMesh().Fill([Corner(-1, -1), Corner(-1, 3), Corner(3, -1)], [0, 1, 2]);

    /// <summary>One triangle that covers nothing, whatever draws it; a driver still gets ready to draw it.</summary>
    public static GpuMesh Speck() => new GpuMesh().Fill([Corner(0, 0), Corner(0, 0), Corner(0, 0)], [0, 1, 2]);

    /// <summary>A grid that covers the whole picture, at the greatest depth.</summary>
    public static GpuMesh Grid(int columns, int rows)
    {
        int stride = columns + 1;
        Vertex[] corners = [.. Enumerable.Range(0, stride * (rows + 1))
            .Select(i => Corner(i % stride * 2f / columns - 1, i / stride * 2f / rows - 1))];
        int[] cells = [.. Enumerable.Range(0, stride * rows).Where(i => i % stride < columns)
            .SelectMany(i => new[] { i, i + stride, i + 1, i + 1, i + stride, i + stride + 1 })];
        return new GpuMesh().Fill(corners, cells);
    }

    public GpuMesh Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, bool everyFrame = false)
    {
        var usage = everyFrame ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        Indices.Fill(indices, everyFrame);
        return this;
    }

    public void Draw() => Draw(0, Indices.Count);

    /// <param name="indices">Other triangles of the same vertices, in place of its own.</param>
    public void Draw(int firstIndex, int count, IndexBuffer? indices = null)
    {
        Gl.BindVertexArray(layout);
        (indices ?? Indices).Bind();
        Gl.DrawElements(GLEnum.Triangles, (uint)count, GLEnum.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(layout);
        Gl.DeleteBuffer(vertexBuffer);
        Indices.Dispose();
    }

    static Vertex Corner(float x, float y) => new(new(x, y, 1), default, new Vector2(x + 1, y + 1) / 2, 0);
}
