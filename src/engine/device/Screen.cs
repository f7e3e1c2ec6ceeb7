namespace Skirmish.Engine;

/// <summary>The surface that the game is drawn on, in pixels.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;
    public static Vector2 Size => new(Width, Height);

    public static ScreenOrientation Orientation =>
        Height > Width ? ScreenOrientation.Portrait : ScreenOrientation.Landscape;

    /// <summary>Asks the host to keep the display from dimming or sleeping.</summary>
    public static bool KeepAwake { get; set; }

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}

public enum ScreenOrientation { Unknown, Portrait, Landscape }
