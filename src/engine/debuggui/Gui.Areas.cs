namespace Skirmish.Engine;

// Windows and scroll views: areas with an origin and a clip of their own.
public static partial class Gui
{
    /// <summary>The room that a window's title takes at its top.</summary>
    public const float TitleHeight = 30;

    /// <summary>The room that a scroll view's bar takes at its right.</summary>
    public const float ScrollBarWidth = 12;

    const float PixelsPerNotch = 60, ShortestThumb = 24;

    static readonly GuiStyle windowStyle = new() { Background = Color.Hex(0x0B0F15, 0.94f) };
    static readonly GuiStyle titleStyle = new() { Background = Color.Hex(0x1C2530), Alignment = Align.Center };
    static readonly GuiStyle thumbStyle = new() { Background = Color.Hex(0x5A6C85) };
    static readonly Stack<Area> outerAreas = [];
    static Area area;
    static int scrollViews;

    /// <summary>Draws a window with its contents and returns where it is after any drag.</summary>
    public static Rect Window(int id, Rect rect, string title, Action contents)
    {
        if (GuiPointer.Dragged(GuiRole.WindowHandle, id) is var drag && drag != Vector2.Zero)
        {
            // Some of the title stays on screen to drag it back by.
            rect.X = Math.Min(Math.Max(rect.X + drag.X, TitleHeight - rect.Width), Screen.Width - TitleHeight);
            rect.Y = Math.Min(Math.Max(rect.Y + drag.Y, 0), Screen.Height - TitleHeight);
        }
        Box(rect, "", windowStyle);
        Box(rect with { Height = TitleHeight }, title, titleStyle);
        Enter(rect, scroll: 0, id);
        Guard.Run(contents);
        area = outerAreas.Pop();
        return rect;
    }

    /// <summary>Within a window's contents: this part of it drags the window.</summary>
    public static void DragWindow(Rect handle) => Add(Item(GuiRole.WindowHandle, handle, plain, id: area.WindowId));

    /// <summary>What follows scrolls vertically, by wheel or drag. Returns the new scroll position.</summary>
    public static Vector2 BeginScrollView(Rect rect, Vector2 position, float contentHeight)
    {
        int id = scrollViews++;
        var view = Item(GuiRole.ScrollView, rect, plain, id: id);
        Add(view);
        float range = contentHeight - rect.Height, scroll = 0;
        if (range > 0)
        {
            float thumb = Math.Max(ShortestThumb, rect.Height * rect.Height / contentHeight);
            float travel = Math.Max(1, rect.Height - thumb);
            float wheel = !Input.CursorLocked && view.ScreenRect.Contains(Input.MousePosition) ? Input.Wheel : 0;
            scroll = position.Y - wheel * PixelsPerNotch - GuiPointer.Dragged(GuiRole.ScrollView, id).Y
                + GuiPointer.Dragged(GuiRole.ScrollBar, id).Y * range / travel;
            scroll = Math.Clamp(scroll, 0, range);
            float top = rect.Y + travel * scroll / range;
            var bar = new Rect(rect.Max.X - ScrollBarWidth + 2, top, ScrollBarWidth - 4, thumb);
            Add(Item(GuiRole.ScrollBar, bar, thumbStyle, id: id));
        }
        Enter(rect, scroll, area.WindowId);
        return new(0, scroll);
    }

    public static void EndScrollView() => area = outerAreas.Pop();

    /// <summary>Starts a GUI pass.</summary>
    internal static void Begin()
    {
        GuiItems.All.Clear();
        outerAreas.Clear();
        (area, scrollViews) = (new(Vector2.Zero, Rect.Between(Vector2.Zero, Screen.Size), 0), 0);
    }

    static void Enter(Rect rect, float scroll, int windowId)
    {
        outerAreas.Push(area);
        area = new(OnScreen(rect).Min - new Vector2(0, scroll), OnScreen(rect).Within(area.Clip), windowId);
    }

    static Rect OnScreen(Rect rect) => rect with { X = rect.X + area.Origin.X, Y = rect.Y + area.Origin.Y };

    readonly record struct Area(Vector2 Origin, Rect Clip, int WindowId);
}
