namespace Skirmish.Engine;

/// <summary>
/// The root of a tree of UI. It covers the screen and is drawn parent first, children in their order.
/// </summary>
public sealed class Canvas : Listed<Canvas>
{
    static readonly Vector2 smallest = new(960, 720);

    /// <summary>A higher canvas is drawn over a lower one and gets the pointer first.</summary>
    public int SortOrder { get; set; }

    /// <summary>Pixels in a UI unit. A canvas is 720 units high, or higher on a screen narrower than 4:3.</summary>
    public static float Scale => Math.Min(Screen.Width / smallest.X, Screen.Height / smallest.Y);

    /// <summary>The screen in UI units.</summary>
    public static Vector2 Size => Screen.Size / Scale;
}
