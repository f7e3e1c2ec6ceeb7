using Silk.NET.OpenGL;
using Texture = Skirmish.Engine.Texture;

namespace Skirmish.Desktop;

/// <summary>Draws pieces with their textures, in the daylight, the shadows and the haze.</summary>
sealed class SurfacePainter : IDisposable
{
    /// <summary>
    /// Found by measuring. It pays to have a flush fall within the first-person layer, which is drawn first.
    /// </summary>
    const int TrianglesPerFlush = 800;

    static readonly Face[] OneFace = new Face[1];

    readonly GpuCache<Texture, GpuTexture> textures;
    readonly ShaderProgram textured, plain, texturedInShade, plainInShade, glowing;
    readonly ShaderProgram[] programs;
    readonly List<(float Distance, int Index)> order = [];
    ShaderProgram? inUse;
    Texture? bound;
    View view;
    int unflushed;

    public SurfacePainter(Detail detail)
    {
        Detail = detail;
        textures = new(_ => new(detail.TextureFilter, detail.Anisotropy, detail.TextureHalvings));
        string shadows = detail.SoftShadows ? "SOFT_SHADOWS" : detail.ShadowMapSize > 0 ? "SHADOWS" : "IN_THE_SUN";
        programs =
        [
            textured = new("surface", shadows, "TEXTURED"),
            plain = new("surface", shadows),
            texturedInShade = new("surface", "TEXTURED"),
            plainInShade = new("surface"),
            glowing = new("surface", "GLOW", "TEXTURED"),
        ];
    }

    public Detail Detail { get; }

    /// <summary>Sets the view and the light for what is drawn next.</summary>
    public void Begin(in View from, Daylight light, in Matrix4x4 toShadowMap, float shadowTexelSize)
    {
        (view, inUse, bound, unflushed) = (from, null, null, 0);
        foreach (var program in programs)
        {
            program.Use();
            program.SetDaylight(light);
            program.Set("toClip", view.ToClip);
            program.Set("eye", view.Eye);
            program.Set("shadowMap", ShadowMap.TextureUnit);
            program.Set("toShadowMap", toShadowMap);
            program.Set("shadowLift", shadowTexelSize * (Detail.SoftShadows ? 1.2f : 0.8f));
        }
    }

    /// <summary>Draws the opaque pieces in view, nearest first, so that what they hide is never shaded.</summary>
    public void DrawSolid(ReadOnlySpan<Piece> pieces)
    {
        order.Clear();
        for (int i = 0; i < pieces.Length; i++)
        {
            // Flat ground is always near, and never hides anything.
            var bounds = pieces[i].Bounds;
            if (pieces[i].Shading != Shading.Glow && view.Sees(bounds))
                order.Add((bounds.DistanceTo(view.Eye) + (bounds.Max.Y < view.Eye.Y - 1.2f ? 30 : 0), i));
        }
        order.Sort();
        SetBlending(Blending.Solid);
        foreach (var (_, index) in order)
        {
            Draw(pieces[index], ProgramFor(pieces[index]));
            Pace(pieces[index].IndexCount / 3);
        }
    }

    public void DrawGlowing(ReadOnlySpan<Piece> pieces)
    {
        SetBlending(Blending.Translucent);
        foreach (ref readonly var piece in pieces)
        {
            if (piece.Shading == Shading.Glow && view.Sees(piece.Bounds))
                Draw(piece, glowing);
        }
    }

    /// <summary>Draws a mesh that covers nothing in every way there is of drawing a surface.</summary>
    public void Rehearse(GpuMesh speck)
    {
        (inUse, bound) = (null, null);
        var piece = new Piece(
            speck, OneFace, Matrix4x4.Identity, default, GpuTexture.White, Color.White, Shading.Lit, false);
        foreach (var program in programs)
        {
            SetBlending(program == glowing ? Blending.Translucent : Blending.Solid);
            Draw(piece, program);
        }
    }

    public void Dispose()
    {
        textures.Clear();
        Array.ForEach(programs, program => program.Dispose());
    }

    /// <summary>Lets a software renderer's other threads fill pixels while this one goes on.</summary>
    void Pace(int triangles)
    {
        unflushed += triangles;
        if (!IsSoftware || unflushed < TrianglesPerFlush)
            return;
        unflushed = 0;
        Gl.Flush();
    }

    ShaderProgram ProgramFor(in Piece piece) => piece.Texture == null
        ? piece.IsInShade ? plainInShade : plain
        : piece.IsInShade ? texturedInShade : textured;

    void Draw(in Piece piece, ShaderProgram program)
    {
        if (inUse != program)
            (inUse = program).Use();
        var texture = piece.Texture ?? GpuTexture.White;
        if (program != plain && program != plainInShade && bound != texture)
            textures[texture].Bind(bound = texture);
        program.Set("pose", piece.Pose);
        program.Set("tint", piece.Tint);
        program.Set("lit", piece.Shading == Shading.Lit ? 1f : 0f);
        piece.Draw();
    }
}
