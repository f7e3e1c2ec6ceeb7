using Silk.NET.OpenGL;
using SkiaSharp;

namespace Skirmish.Desktop;

/// <summary>Draws a frame: the world, sharp or blurred, and the UI over it.</summary>
sealed class Renderer
{
    /// <summary>A blurred world is drawn this many pixels high, so the blur is the same in any window.</summary>
    const int BlurHeight = 270;

    readonly WorldPainter world = new();
    readonly UiPainter ui = new();
    readonly RenderTarget picture = new(), spare = new(), multisampled = new();
    readonly ShaderProgram blur = new("filter", "BLUR"), copy = new("filter");
    readonly GpuMesh backdrop = GpuMesh.Backdrop(), speck = GpuMesh.Speck();
    (bool ShowsWorld, bool IsBlurred, Detail Detail, int Width, int Height) planned;
    Detail? preparedSharp;
    bool isBlurredBefore;

    int BlurWidth => Math.Max(1, BlurHeight * planned.Width / Math.Max(1, planned.Height));

    /// <summary>
    /// Reads all that the next picture needs of the game and the screen. Once this returns, <see cref="Draw"/> reads
    /// neither, so the game may go on.
    /// </summary>
    public void Plan()
    {
        ui.Plan();
        var (camera, light) = (Camera.Newest, Daylight.Newest);
        planned = (
            camera != null && light != null, CameraBlur.Newest != null, Detail.Wanted, Screen.Width, Screen.Height);
        var size = planned.IsBlurred ? new Vector2(BlurWidth, BlurHeight) : new(planned.Width, planned.Height);
        if (camera != null && light != null)
            world.Plan(camera, light, planned.Detail, size);
    }

    /// <summary>Works out what the planned picture shows, and draws nothing yet.</summary>
    public void Sift()
    {
        if (planned.ShowsWorld)
            world.Sift();
    }

    /// <summary>
    /// Draws nothing, in every way that the world's picture is drawn, blurred or sharp, with this detail. A driver
    /// compiles its shaders at their first use, and anew for each kind of target, so it does that now rather than in
    /// the picture.
    /// </summary>
    public void Prepare(Detail detail, bool isBlurred)
    {
        world.Prepare(detail);
        if (!isBlurred)
        {
            BeginSharp(detail);
            world.Rehearse();
            return;
        }
        picture.Begin(BlurWidth, BlurHeight);
        world.Rehearse();
        spare.Begin(BlurWidth, BlurHeight);
        Filter(picture, blur, shape: speck);
        DrawToScreen();
        Filter(picture, copy, shape: speck);
    }

    public void Draw()
    {
        ui.Upload();
        if (planned.ShowsWorld)
        {
            DrawWorld();
        }
        else
        {
            DrawToScreen();
            Gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        ui.Draw();
    }

    /// <summary>What was last drawn, as a PNG file's bytes.</summary>
    public static unsafe byte[] ReadPng()
    {
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        RenderTarget.DrawToScreen(Screen.Width, Screen.Height);
        for (int row = 0; row < Screen.Height; row++)
        {
            Gl.ReadPixels(0, Screen.Height - 1 - row, (uint)Screen.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte,
                (void*)bitmap.GetAddress(0, row));
        }
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    void DrawWorld()
    {
        world.DrawShadows();
        if (planned.IsBlurred)
        {
            DrawBlurred();
            return;
        }
        BeginSharp(planned.Detail);
        world.Draw();
        if (planned.Detail.Samples > 0)
        {
            // Samples can only be merged into the same format, and the screen's is not ours to choose.
            picture.Begin(planned.Width, planned.Height);
            multisampled.Resolve();
            DrawToScreen();
            Filter(picture, copy);
        }
    }

    /// <summary>A sharp picture is drawn multisampled when the detail asks for it, else on the screen itself.</summary>
    void BeginSharp(in Detail detail)
    {
        if (detail.Samples > 0)
            multisampled.Begin(planned.Width, planned.Height, detail.Samples);
        else
            DrawToScreen();
    }

    void DrawBlurred()
    {
        int width = BlurWidth;
        picture.Begin(width, BlurHeight);
        world.Draw();
        spare.Begin(width, BlurHeight);
        Filter(picture, blur, new(1f / width, 0));
        picture.Begin(width, BlurHeight);
        Filter(spare, blur, new(0, 1f / BlurHeight));
        PrepareSharp();
        DrawToScreen();
        Filter(picture, copy);
    }

    /// <summary>
    /// Once, while a blurred picture shows, gets ready for the sharp one, so that the driver compiles for it while a
    /// menu is open, not on the match's first frame. The first blurred picture is left alone, so that the menu shows
    /// no later.
    /// </summary>
    void PrepareSharp()
    {
        if (isBlurredBefore && preparedSharp != planned.Detail)
        {
            Prepare(planned.Detail, isBlurred: false);
            preparedSharp = planned.Detail;
        }
        isBlurredBefore = true;
    }

    void DrawToScreen() => RenderTarget.DrawToScreen(planned.Width, planned.Height);

    void Filter(RenderTarget source, ShaderProgram filter, Vector2 stride = default, GpuMesh? shape = null)
    {
        SetBlending(Blending.Solid);
        source.BindTexture();
        filter.Use();
        filter.Set("stride", stride);
        (shape ?? backdrop).Draw();
    }
}
