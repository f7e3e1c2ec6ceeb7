using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Skirmish.Engine.Texture;

namespace Skirmish.Desktop;

/// <summary>Draws the UI, in one call for each run of triangles that share a texture.</summary>
sealed class UiPainter
{
    readonly UiDrawList list = new();
    readonly ShaderProgram program = new("ui");
    readonly GpuCache<Texture, GpuTexture> textures = new(_ => new(GLEnum.Linear));
    readonly GpuMesh mesh = new();
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    public void Plan()
    {
        list.Build();
        vertices.Clear();
        foreach (var (position, uv, color) in list.Vertices)
            vertices.Add(new(new(position / Screen.Size * 2 - Vector2.One, 0), default, uv, color));
        while (indices.Count < vertices.Count)
            indices.Add(indices.Count);
    }

    /// <summary>
    /// Takes what has changed in the UI's textures. It comes before the frame draws anything: a driver that changes a
    /// texture first waits for every picture that is still reading it.
    /// </summary>
    public void Upload()
    {
        foreach (var (texture, _, _) in list.Batches)
            textures[texture].Bind(texture);
    }

    public void Draw()
    {
        mesh.Fill(
            CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices)[..vertices.Count],
            everyFrame: true);

        program.Use();
        SetBlending(Blending.Translucent);
        foreach (var (texture, first, count) in list.Batches)
        {
            textures[texture].Bind(texture);
            mesh.Draw(first, count);
        }
    }
}
