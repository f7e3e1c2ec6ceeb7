using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Skirmish.Desktop;

/// <summary>The native window and the picture in it.</summary>
public sealed unsafe class Window : IDisposable
{
    readonly SDL_GLContextState* context;
    readonly DrawingThread drawing = new();
    readonly Renderer renderer;
    readonly Action plan, draw, show;
    bool isDrawn;

    /// <exception cref="LaunchException">There is no display, or no OpenGL 3.3.</exception>
    public Window(DeviceSettings settings, bool verticalSync)
    {
        SDL_SetAppMetadata("Skirmish", (string?)null, (string?)null);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        MallocArenas.Share();
        Require(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), "a display");
        Require(SDL_GetCurrentVideoDriver() != "offscreen" || SDL_GetHint(SDL_HINT_VIDEO_DRIVER) != null, "a display");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (settings.Fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        Handle = SDL_CreateWindow("Skirmish", settings.Size.Width, settings.Size.Height, flags);
        Require(Handle != null, "OpenGL 3.3");
        context = SDL_GL_CreateContext(Handle);
        Require(context != null, "OpenGL 3.3");
        SDL_GL_SetSwapInterval(verticalSync ? 1 : 0);
        SDL_SetWindowMinimumSize(Handle, Math.Min(640, settings.Size.Width), Math.Min(360, settings.Size.Height));
        SetIcon(WindowIcon.Paint());

        Precompiler.Start();

        // From here on the context belongs to the drawing thread.
        SDL_GL_MakeCurrent(Handle, null);
        renderer = drawing.Run(() =>
        {
            Require(SDL_GL_MakeCurrent(Handle, context), "OpenGL 3.3");
            Gpu.Attach(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
            return new Renderer();
        });
        (plan, draw, show) = (renderer.Plan, DrawPlanned, ShowDrawn);
        Scenes.Loaded += PrepareForScene;
        Warmup.IsWanted = true;
        ReportSize();
    }

    internal SDL_Window* Handle { get; }

    /// <summary>
    /// Draws the frame that has just run, and returns as soon as the frame's state has been read, so that the host
    /// can run the next one meanwhile. <see cref="Present"/> shows it, or else the next call does: a host with no time
    /// to spare can run on while a software renderer finishes this one.
    /// </summary>
    public void Draw()
    {
        Warmup.StartWaiting();
        drawing.Run(plan);
        drawing.Post(draw);
    }

    public void Present() => drawing.Post(show);

    /// <summary>The frame that has just run, as a PNG file's bytes.</summary>
    public byte[] Screenshot()
    {
        Draw();
        return drawing.Run(Renderer.ReadPng);
    }

    /// <summary>Keeps the window responsive for a host that does not listen to the real devices.</summary>
    public void DiscardEvents()
    {
        SDL_PumpEvents();
        SDL_FlushEvents(SDL_EventType.SDL_EVENT_FIRST, SDL_EventType.SDL_EVENT_LAST);
        ReportSize();
    }

    public void Dispose()
    {
        Scenes.Loaded -= PrepareForScene;
        drawing.Run(() => SDL_GL_MakeCurrent(Handle, null));
        drawing.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    internal void ReportSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        Screen.Resize(width, height);
    }

    /// <summary>
    /// A scene has just been built, and the game now spends a while on its first frame: meanwhile the drawing thread
    /// gets the driver ready for the picture of its world.
    /// </summary>
    void PrepareForScene(int _)
    {
        if (Camera.Newest == null || Daylight.Newest == null)
            return;
        var (detail, isBlurred) = (Detail.Wanted, CameraBlur.Newest != null);
        drawing.Post(() => renderer.Prepare(detail, isBlurred));
    }

    void DrawPlanned()
    {
        // Before the last picture is shown, which gives a software renderer time to finish it.
        renderer.Sift();
        ShowDrawn();
        renderer.Draw();
        Gl.Flush();
        isDrawn = true;
    }

    void ShowDrawn()
    {
        if (isDrawn)
            SDL_GL_SwapWindow(Handle);
        isDrawn = false;
    }

    void SetIcon(Engine.Texture icon)
    {
        fixed (uint* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, icon.Width * sizeof(uint));
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    static void Require(bool present, string what)
    {
        if (!present)
            throw new LaunchException($"Skirmish needs {what} and found none. {SDL_GetError()}".TrimEnd());
    }
}
