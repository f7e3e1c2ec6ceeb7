namespace Skirmish.Engine;

/// <summary>
/// The immediate-mode GUI, for <see cref="Component.OnGUI"/>. Rectangles are in pixels from the top left of the
/// screen, or of the window or scroll view that they are drawn in. It lies over all canvases.
/// </summary>
public static partial class Gui
{
    const float SmallestFont = 9;

    /// <summary>
    /// Sets letters a little smaller than the UI does, so that a line needs about its font size in pixels.
    /// </summary>
    const float LetterScale = 0.88f;

    static readonly GuiStyle plain = new();

    public static GuiSkin Skin { get; } = new();

    public static void Box(Rect rect, string text, GuiStyle? style = null) =>
        Add(Item(GuiRole.Blocks, rect, style ?? Skin.Box, text));

    public static void Label(Rect rect, string text, GuiStyle? style = null, Color? color = null)
    {
        var item = Item(GuiRole.PassesThrough, rect, style ?? Skin.Label, text);
        Add(item with { TextColor = color ?? item.TextColor, Font = item.Font with { MinSize = item.Font.Size } });
    }

    public static void DrawTexture(Rect rect, Texture texture) =>
        Add(Item(GuiRole.PassesThrough, rect, plain) with { Image = texture });

    /// <summary>True in the frame in which it is clicked. The image stands before the text.</summary>
    public static bool Button(Rect rect, string text, GuiStyle? style = null, Texture? image = null) =>
        Toggle(rect, false, text, style, image);

    /// <summary>A button that stays lit while on; returns the new state.</summary>
    public static bool Toggle(Rect rect, bool on, string text, GuiStyle? style = null, Texture? image = null)
    {
        var item = Item(GuiRole.Button, rect, style ?? Skin.Button, text) with { Image = image };
        Add(on ? item with { Background = item.HoverBackground } : item);
        return on != GuiPointer.TakeClick(item);
    }

    /// <summary>Shows a hint above a rectangle while the mouse is over it.</summary>
    public static void Tooltip(Rect rect, string text)
    {
        if (Input.CursorLocked || !Item(GuiRole.PassesThrough, rect, plain).ScreenRect.Contains(Input.MousePosition))
            return;
        var size = Measure(text, Skin.Box);
        var place = new Rect(Math.Min(rect.X, rect.Max.X - size.X), rect.Y - size.Y, size.X, size.Y);
        Add(Item(GuiRole.PassesThrough, place, Skin.Box, text));
    }

    /// <summary>Returns the text with what was typed. It takes the keyboard for as long as it is drawn.</summary>
    public static string TextField(Rect rect, string text, int maxLength, GuiStyle? style = null, bool masked = false)
    {
        text = Typing.ApplyTo(text, maxLength);
        var item = Item(GuiRole.Blocks, rect, style ?? Skin.Button, masked ? new string('*', text.Length) : text);
        var font = item.Font with { Wrap = false, Rich = false, IsEdited = true };
        Add(item with { Alignment = Align.Left, Font = font });
        return text;
    }

    /// <summary>The size that a text needs, padding included; a wrapping style keeps within the width.</summary>
    public static Vector2 Measure(string text, GuiStyle style, float width = float.PositiveInfinity)
    {
        var layout = GuiItems.LayoutOf(text, FontOf(style));
        float room = style.Wrap ? width - 2 * style.Padding : float.PositiveInfinity;
        var size = new Vector2(Math.Min(layout.NaturalWidth, room), layout.NaturalHeight(room));
        return Vector2.Round(size, MidpointRounding.ToPositiveInfinity) + new Vector2(2 * style.Padding);
    }

    static TextStyle FontOf(GuiStyle style) =>
        new(Font.Default, Math.Max(1, MathF.Floor(style.FontSize * LetterScale)), SmallestFont, Wrap: style.Wrap);

    static GuiItem Item(GuiRole role, Rect rect, GuiStyle style, string? text = null, int id = 0) => new(
        role, OnScreen(rect), area.Clip, id, text ?? "", FontOf(style), style.Alignment, style.Padding,
        style.TextColor, style.Background, style.HoverBackground, Image: null);

    static void Add(GuiItem item)
    {
        if (item.ScreenRect is { Width: > 0, Height: > 0 })
            GuiItems.All.Add(item);
    }
}
