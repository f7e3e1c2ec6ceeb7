namespace Skirmish.Engine;

/// <summary>
/// The immediate-mode GUI, for <see cref="Component.OnGUI"/>. Rectangles are in pixels from the top left of the
/// screen, or of the window or scroll view that they are drawn in. It lies over all canvases.
/// </summary>
public static class Gui
{
    /// <summary>The room that a window's title takes at its top.</summary>
    public const float TitleHeight = 30;

    /// <summary>The room that a scroll view's bar takes at its right.</summary>
    public const float ScrollBarWidth = 12;

    public static GuiSkin Skin { get; } = new();

    public static void Box(Rect rect, string text, GuiStyle? style = null) { }

    public static void Label(Rect rect, string text, GuiStyle? style = null, Color? color = null) { }

    public static void DrawTexture(Rect rect, Texture texture) { }

    /// <summary>True in the frame in which it is clicked. The image stands before the text.</summary>
    public static bool Button(Rect rect, string text, GuiStyle? style = null, Texture? image = null) => false;

    /// <summary>A button that stays lit while on; returns the new state.</summary>
    public static bool Toggle(Rect rect, bool on, string text, GuiStyle? style = null, Texture? image = null) => on;

    /// <summary>Returns the text with what was typed. It takes the keyboard for as long as it is drawn.</summary>
    public static string TextField(
        Rect rect, string text, int maxLength, GuiStyle? style = null, bool masked = false) => text;

    /// <summary>Draws a window with its contents and returns where it is after any drag.</summary>
    public static Rect Window(int id, Rect rect, string title, Action contents) => rect;

    /// <summary>Within a window's contents: this part of it drags the window.</summary>
    public static void DragWindow(Rect handle) { }

    /// <summary>What follows scrolls vertically, by wheel or drag. Returns the new scroll position.</summary>
    public static Vector2 BeginScrollView(Rect rect, Vector2 position, float contentHeight) => position;

    public static void EndScrollView() { }

    /// <summary>The size that a text needs, padding included; a wrapping style keeps within the width.</summary>
    public static Vector2 Measure(string text, GuiStyle style, float width = float.PositiveInfinity) => default;
}
