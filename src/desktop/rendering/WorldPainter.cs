using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Skirmish.Desktop;

/// <summary>Draws what a camera sees: the world, the sky, and over them the first-person layer.</summary>
sealed class WorldPainter
{
    const float Near = 0.1f, Far = 1500, HeldNear = 0.01f, HeldFar = 10;

    /// <summary>The nearest share of the depth range belongs to the first-person layer, so nothing covers it.</summary>
    const double HeldDepth = 0.05;

    /// <summary>The first-person layer takes its shadow from this close to the eye, which is never in a wall.</summary>
    const float HeldShadowScale = 0.08f;

    readonly Stage stage = new();
    readonly Cover cover = new();
    readonly Sieve sieve = new();
    readonly List<Piece> solid = [], heldSolid = [];
    readonly ShadowMap shadows = new();
    readonly ParticlePainter particles = new();
    readonly ShaderProgram sky = new("sky");
    readonly GpuMesh speck = GpuMesh.Speck(), skyGrid = GpuMesh.Grid(16, 9);
    SurfacePainter surfaces = new(Detail.Wanted);
    Daylight light = null!;
    View view, heldView;
    Vector2 pictureSize;

    /// <summary>Takes what a picture of this size will show from the game, and draws nothing.</summary>
    public void Plan(Camera camera, Daylight daylight, Detail detail, Vector2 size)
    {
        pictureSize = size;
        Follow(detail);
        light = daylight;
        view = new(camera.Owner.DrawnPose, camera.FieldOfView, Near, Far);
        heldView = new(camera.Owner.DrawnPose, Camera.FirstPersonFieldOfView, HeldNear, HeldFar);
        stage.Gather(light.ToSun);
        particles.Plan(view);
    }

    /// <summary>Keeps only what may show. Draws nothing.</summary>
    public void Sift()
    {
        solid.Clear();
        heldSolid.Clear();
        if (IsSoftware)
        {
            cover.Draw(stage.Walls, view);
            sieve.Begin(pictureSize);
            sieve.Sift(stage.Held, heldView, cover: null, heldSolid);
            sieve.Sift(stage.Moving, view, cover, solid);
            sieve.Sift(stage.Still, view, cover, solid);
        }
        else
        {
            heldSolid.AddRange(stage.Held);
            solid.AddRange(stage.Moving);
            solid.AddRange(stage.Still);
        }
    }

    /// <summary>Comes before the picture itself, and draws to targets of its own.</summary>
    public void DrawShadows()
    {
        if (surfaces.Detail.ShadowMapSize > 0)
            shadows.Update(stage, light, view, cover, surfaces.Detail);
    }

    /// <summary>Makes ready what drawing with this detail needs, and draws to targets of its own.</summary>
    public void Prepare(Detail detail)
    {
        Follow(detail);
        shadows.Prepare(detail);
    }

    /// <summary>Draws nothing, to the current target, in every way that <see cref="Draw"/> does.</summary>
    public void Rehearse()
    {
        Gl.Enable(EnableCap.DepthTest);
        shadows.Bind(withMoving: true);
        surfaces.Rehearse(speck);
        SetBlending(Blending.Solid);
        sky.Use();
        speck.Draw();
        particles.Rehearse(speck);
        Gl.Disable(EnableCap.DepthTest);
    }

    public void Draw()
    {
        Gl.Enable(EnableCap.DepthTest);
        SetBlending(Blending.Solid);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
        shadows.Bind(withMoving: false);
        sieve.Upload();

        BeginHeld();
        surfaces.DrawSolid(CollectionsMarshal.AsSpan(heldSolid));
        shadows.Bind(withMoving: true);

        BeginWorld();
        surfaces.DrawSolid(CollectionsMarshal.AsSpan(solid));
        DrawSky();

        BeginWorld();
        surfaces.DrawGlowing(stage.Still);
        surfaces.DrawGlowing(stage.Moving);
        particles.Draw();

        BeginHeld();
        surfaces.DrawGlowing(stage.Held);

        Gl.DepthRange(0, 1);
        Gl.Disable(EnableCap.DepthTest);
    }

    void Follow(Detail detail)
    {
        if (surfaces.Detail == detail)
            return;
        surfaces.Dispose();
        surfaces = new(detail);
    }

    void BeginWorld()
    {
        Gl.DepthRange(HeldDepth, 1);
        surfaces.Begin(view, light, shadows.ToMap, shadows.TexelSize);
    }

    void BeginHeld()
    {
        Gl.DepthRange(0, HeldDepth);
        surfaces.Begin(heldView, light, Matrix4x4.CreateScale(HeldShadowScale, view.Eye) * shadows.ToMap, 0);
    }

    void DrawSky()
    {
        sky.Use();
        sky.SetDaylight(light);
        sky.Set("forward", view.Forward);
        sky.Set("right", view.Right * view.Spread.X);
        sky.Set("up", view.Up * view.Spread.Y);
        skyGrid.Draw();
    }
}
