using SkiaSharp;

namespace Skirmish.Engine;

/// <summary>What a press on a piece of the debug GUI does.</summary>
enum GuiRole { PassesThrough, Blocks, Button, WindowHandle, ScrollView, ScrollBar }

/// <summary>One piece of the debug GUI, in pixels from the top left of the screen.</summary>
/// <param name="Id">Tells windows apart, and scroll views.</param>
readonly record struct GuiItem(
    GuiRole Role, Rect Box, Rect Clip, int Id, string Text, TextStyle Font, Align Alignment, float Padding,
    Color TextColor, Color Background, Color HoverBackground, Texture? Image)
{
    public string PlainText => Font.Rich ? Markup.Strip(Text) : Text;

    /// <summary>The part that shows, from the bottom left.</summary>
    public Rect ScreenRect => Box.Within(Clip) is var shown ? shown with { Y = Screen.Height - shown.Max.Y } : default;

    /// <summary>The same piece as one of an earlier frame.</summary>
    public bool Continues(GuiItem? earlier) => (Role, Box, Text) == (earlier?.Role, earlier?.Box, earlier?.Text);
}

/// <summary>
/// What the latest GUI pass asked for, back to front. It is turned into triangles only when a host draws.
/// </summary>
static class GuiItems
{
    const int MostLayouts = 2000;

    static readonly Dictionary<(string, TextStyle), TextLayout> layouts = [];

    static readonly Sprite plate = new(12, 12, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawRoundRect(0, 0, 12, 12, 4, 4, paint);
    })
    { Border = 5 };

    public static List<GuiItem> All { get; } = [];

    /// <summary>The topmost piece that takes the pointer at a point from the bottom left, or null.</summary>
    public static GuiItem? At(Vector2 point)
    {
        for (int i = All.Count - 1; i >= 0; i--)
        {
            if (All[i].Role != GuiRole.PassesThrough && All[i].ScreenRect.Contains(point))
                return All[i];
        }
        return null;
    }

    public static TextLayout LayoutOf(string text, TextStyle style)
    {
        if (layouts.TryGetValue((text, style), out var layout))
            return layout;
        if (layouts.Count == MostLayouts)
            layouts.Clear();
        return layouts[(text, style)] = new TextLayout().Set(text, style);
    }

    public static void Draw(UiDrawList list)
    {
        var hovered = Input.CursorLocked ? null : At(Input.MousePosition);
        foreach (var item in All)
        {
            var pen = new UiPen(list, new(1, 0, 0, -1, 0, Screen.Height), item.Clip);
            var box = Rect.Between(Vector2.Round(item.Box.Min), Vector2.Round(item.Box.Max));
            var background = item.Role != GuiRole.Button || item.HoverBackground.A == 0 ? item.Background
                : item.Continues(GuiPointer.Held) ? item.Background * 0.7f
                : item == hovered ? item.HoverBackground
                : item.Background;
            // Buttons that touch keep a line between them.
            pen.Draw(plate, item.Role == GuiRole.Button ? Inset(box, 1) : box, 1, background);
            if (item is { Image: { } texture, Role: GuiRole.PassesThrough })
                pen.Draw(texture, box, Color.White);
            else
                DrawContent(pen, Inset(box, item.Padding), item);
        }
    }

    static void DrawContent(in UiPen pen, Rect box, in GuiItem item)
    {
        if (item.Image is { } image)
        {
            float side = Math.Min(box.Height, item.Font.Size);
            pen.Draw(image, (box with { Width = side }).Fitting(new(image.Width, image.Height)), Color.White);
            box = Rect.Between(box.Min + new Vector2(side, 0), box.Max);
        }
        if (item.Text == "" && !item.Font.IsEdited)
            return;
        // A label is never cut short: it runs out of its rectangle.
        var room = item.Role != GuiRole.PassesThrough ? box.Size
            : new Vector2(item.Font.Wrap ? box.Width : float.PositiveInfinity, float.PositiveInfinity);
        LayoutOf(item.Text, item.Font).Fit(room).Draw(pen, box, 1, item.Alignment, item.TextColor);
    }

    static Rect Inset(Rect box, float by) => Rect.Between(box.Min + new Vector2(by), box.Max - new Vector2(by));
}
