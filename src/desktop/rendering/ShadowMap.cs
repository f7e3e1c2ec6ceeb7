using Silk.NET.OpenGL;

namespace Skirmish.Desktop;

/// <summary>
/// The depth of the world as the sun sees it. What stands still is drawn once and kept in a copy; each frame mends
/// the patches that moving things covered from that copy and draws them anew, so a surface needs only one lookup.
/// </summary>
sealed unsafe class ShadowMap
{
    public const int TextureUnit = 1;

    /// <summary>The heights, from the daylight's object, between which shadows are cast and received.</summary>
    const float Lowest = -2, Highest = 18;

    /// <summary>How far a moving thing's shadow may reach, and how near it must be to be drawn.</summary>
    const float LongestShadow = 6, MovingShadowDistance = 45;

    readonly ShaderProgram program = new("shadow");
    readonly Layer shown = new(), still = new();
    readonly List<Bounds> patches = [];
    (int Stage, int Size, Vector3 ToSun, Vector3 Center, float Reach) drawnFor;
    Matrix4x4 toClip;

    /// <summary>From the world to texture coordinates and depth, each from 0 to 1.</summary>
    public Matrix4x4 ToMap { get; private set; }

    /// <summary>The longer side of a texel in metres.</summary>
    public float TexelSize { get; private set; }

    int Size => drawnFor.Size;

    public void Update(Stage stage, Daylight light, in View view, Cover cover, in Detail detail)
    {
        program.Use();
        SetBlending(Blending.Solid);
        Gl.Enable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.Enable(EnableCap.PolygonOffsetFill);
        Gl.PolygonOffset(detail.SoftShadows ? 2 : 1, 2);

        // What stands above or below the heights the map spans lies on its ends, rather than being cut off. Both
        // passes keep it so, which also spares a driver a second way of drawing them to compile.
        Gl.Enable(EnableCap.DepthClamp);
        Gl.Viewport(0, 0, (uint)detail.ShadowMapSize, (uint)detail.ShadowMapSize);

        var wanted = (stage.StillVersion, detail.ShadowMapSize, light.ToSun, light.Owner.Position, light.ShadowReach);
        if (drawnFor != wanted)
        {
            drawnFor = wanted;
            Aim();
            DrawStill(stage.Still);
        }
        Mend();
        if (detail.MovingShadows)
            DrawMoving(stage.Moving, view, cover);
        Gl.Disable(EnableCap.DepthClamp);
        Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    void Aim()
    {
        var (toSun, center, reach) = (Vector3.Normalize(drawnFor.ToSun), drawnFor.Center, drawnFor.Reach);
        var fromSun = Matrix4x4.CreateLookToLeftHanded(center, -toSun, toSun.Y > 0.99f ? Vector3.UnitZ : Vector3.UnitY);
        var box = new Bounds(new(-reach, Lowest, -reach), new(reach, Highest, reach))
            .Shifted(center).Transformed(fromSun);
        toClip = fromSun * Matrix4x4.CreateTranslation(-box.Center) * Matrix4x4.CreateScale(Vector3.One / box.Extent);
        ToMap = toClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));
        TexelSize = 2 * Math.Max(box.Extent.X, box.Extent.Y) / Size;
    }

    void DrawStill(ReadOnlySpan<Piece> pieces)
    {
        still.Resize(Size);
        shown.Resize(Size);
        Gl.BindFramebuffer(GLEnum.Framebuffer, still.Framebuffer);
        Gl.Clear(ClearBufferMask.DepthBufferBit);

        // The rim stays clear: everything outside the map reads it, and so is in the sun.
        Gl.Scissor(1, 1, (uint)Size - 2, (uint)Size - 2);
        Gl.Enable(EnableCap.ScissorTest);
        foreach (ref readonly var piece in pieces)
        {
            if (piece.CastsShadow)
                Draw(piece);
        }
        Gl.Disable(EnableCap.ScissorTest);
        patches.Clear();
        patches.Add(new(Vector3.Zero, Vector3.One));
    }

    void Mend()
    {
        Gl.BindFramebuffer(GLEnum.ReadFramebuffer, still.Framebuffer);
        Gl.BindFramebuffer(GLEnum.DrawFramebuffer, shown.Framebuffer);
        foreach (var (min, max) in patches)
        {
            var (left, bottom, right, top) = (Texel(min.X, -1), Texel(min.Y, -1), Texel(max.X, 2), Texel(max.Y, 2));
            Gl.BlitFramebuffer(
                left, bottom, right, top, left, bottom, right, top, ClearBufferMask.DepthBufferBit, GLEnum.Nearest);
        }
        patches.Clear();

        int Texel(float coordinate, int margin) => Math.Clamp((int)(coordinate * Size) + margin, 0, Size);
    }

    void DrawMoving(ReadOnlySpan<Piece> pieces, in View view, Cover cover)
    {
        Gl.Enable(EnableCap.CullFace);
        var cast = -Vector3.Normalize(drawnFor.ToSun) * LongestShadow;
        foreach (ref readonly var piece in pieces)
        {
            var shaded = piece.Bounds.With(piece.Bounds.Shifted(cast));
            if (!piece.CastsShadow || piece.Bounds.DistanceTo(view.Eye) > MovingShadowDistance
                || !view.Sees(shaded) || cover.Hides(shaded, view))
            {
                continue;
            }
            Draw(piece);

            // The parts of one figure follow each other, and share a patch.
            var patch = piece.Bounds.Transformed(ToMap);
            if (patches is [.., var last] && last.DistanceTo(patch.Center) < 1 / drawnFor.Reach)
                patches[^1] = last.With(patch);
            else
                patches.Add(patch);
        }
    }

    void Draw(in Piece piece)
    {
        program.Set("toClip", piece.Pose * toClip);
        piece.Draw();
    }

    /// <summary>Gives the map the size that the detail asks for, as the surfaces that read it will find it.</summary>
    public void Prepare(in Detail detail)
    {
        if (detail.ShadowMapSize == 0)
            return;
        still.Resize(detail.ShadowMapSize);
        shown.Resize(detail.ShadowMapSize);
    }

    /// <summary>Binds the map for the surfaces that read it.</summary>
    /// <param name="withMoving">Without, a software renderer need not wait for this frame's shadows.</param>
    public void Bind(bool withMoving)
    {
        Gl.ActiveTexture(GLEnum.Texture0 + TextureUnit);
        Gl.BindTexture(TextureTarget.Texture2D, (withMoving ? shown : still).Texture);
        Gl.ActiveTexture(GLEnum.Texture0);
    }

    sealed class Layer
    {
        int size;

        public uint Framebuffer { get; } = Gl.GenFramebuffer();
        public uint Texture { get; } = NewTexture(GLEnum.Linear, GLEnum.ClampToEdge);

        public void Resize(int size)
        {
            if (this.size == size)
                return;
            this.size = size;
            Gl.BindTexture(TextureTarget.Texture2D, Texture);
            SetTextureParameter(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
            Gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0,
                PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
            Gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
            Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, Texture, 0);
            Gl.DrawBuffer(GLEnum.None);
            Gl.ReadBuffer(GLEnum.None);
        }
    }
}
