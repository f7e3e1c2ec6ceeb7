/*
 * Lays out the console's window afresh on each draw and handles clicks in the same pass.
 * DrawWindow sizes the frame and hands it ConsoleWindow, which gives the bottom row to
 * DrawControls and the space above it to DrawLogs. The toggles in that row choose which buffer and
 * which text the next draw shows. Scroll position, window position and toggles live in fields
 * between draws.
 */
namespace Skirmish.Game.ZelLogging;

// The window: the lines above, a row of controls below.
public sealed partial class ZelLoggerConsole
{
    const string windowTitle = "ZelLoggerConsole";
    const int margin = 20, WindowId = 123456, CheckboxSize = 200;
    const float Gap = 4;

    static readonly (string Text, string Tooltip)
        clearLabel = ("Clear", "Clear the contents of the console."),
        stackTraceLabel = ("StackTrace", "Show log stack traces."),
        collapseLabel = (" Collapse", "Hide repeated messages."),
        closeLabel = ("Close", "Close console window.");

    static Texture? checkboxTrueImage, checkboxFalseImage;

    public bool isCollapsed, showStackTrace;
    public WindowSize windowSize;
    /// <summary>
    /// A height of zero means not placed yet. The position is kept between draws, so a drag lasts,
    /// but the height is recomputed each time.
    /// </summary>
    public Rect windowRect;
    public Vector2 scrollPosition;

    readonly Rect titleBarRect = new(0, 0, 10000, Screen.Width / 20);
    /// <summary>
    /// A copy, so the font size set while drawing leaves the skin's own button alone.
    /// </summary>
    readonly GuiStyle buttonStyle = Gui.Skin.Button with { Wrap = false };
    readonly List<float> rowHeights = [];
    GuiStyle? labelStyle, counterStyle;
    Action? drawContents;

    public enum WindowSize { FullScreen, HalfSize }

    void LoadImages()
    {
        checkboxFalseImage = Checkbox("checkbox_false");
        checkboxTrueImage = Checkbox("checkbox_true");
        TryGet<Image>()?.Sprite = new Sprite(checkboxTrueImage);

        // A picture that is missing or cannot be decoded becomes a transparent square instead.
        static Texture Checkbox(string name) => Texture.Decode(Resources.Bytes(name) ?? [])
            ?? Texture.Compute(CheckboxSize, CheckboxSize, (_, _) => Color.Clear);
    }

    void DrawWindow()
    {
        if (windowRect.Height == 0)
            windowRect = new(margin, margin, Screen.Width - 2 * margin, Screen.Height - 2 * margin);
        bool isHalf = windowSize == WindowSize.HalfSize, isPortrait = Screen.Height > Screen.Width;
        // On a landscape screen of 1920 by 1080 a full window is 1880 wide, so 1880 / 15, about
        // 125, stays free and the height is 1080 - 125 - 40 = 915.
        float bannerSpace = (isPortrait ? windowRect.Height : windowRect.Width) / 15;
        if (!isPortrait)
            windowRect.Width = (isHalf ? Screen.Width / 2 : Screen.Width) - 2 * margin;
        windowRect.Height = (isPortrait && isHalf ? Screen.Height / 2 : Screen.Height - bannerSpace) - 2 * margin;
        windowRect = Gui.Window(WindowId, windowRect, windowTitle, drawContents ??= ConsoleWindow);
    }

    void ConsoleWindow()
    {
        float side = windowRect.Width / 15;
        var controls = new Rect(Gap, windowRect.Height - side - Gap, windowRect.Width - 2 * Gap, side);
        DrawLogs(controls with { Y = Gui.TitleHeight, Height = controls.Y - Gap - Gui.TitleHeight });
        DrawControls(controls);
        Gui.DragWindow(titleBarRect);
    }

    void DrawLogs(Rect view)
    {
        if (labelStyle == null)
            (labelStyle = Gui.Skin.Label).FontSize = fontSize;
        counterStyle ??= Gui.Skin.Box with { FontSize = fontSize, Background = buttonStyle.Background };
        var lines = isCollapsed ? collapsedLogs ??= [] : logs ??= [];
        float counterSide = isCollapsed ? windowRect.Width / 20 : 0;
        float textWidth = view.Width - Gui.ScrollBarWidth - counterSide - Gap;
        rowHeights.Clear();
        foreach (var line in lines)
            rowHeights.Add(Math.Max(counterSide, Gui.Measure(TextOf(line), labelStyle, textWidth).Y) + Gap);

        scrollPosition = Gui.BeginScrollView(view, scrollPosition, rowHeights.Sum());
        float top = 0;
        // The step also runs after a skipped row, which keeps top right: scrolled to 100, a row
        // from 60 to 95 is not drawn, yet the next one still starts at 95.
        for (int i = 0; i < rowHeights.Count; top += rowHeights[i++])
        {
            if (top + rowHeights[i] < scrollPosition.Y || top > scrollPosition.Y + view.Height)
                continue;
            Gui.Label(new(0, top, textWidth, rowHeights[i]), TextOf(lines[i]), labelStyle, ColorOf(lines[i].type));
            if (isCollapsed)
                Gui.Box(new(textWidth, top, counterSide, counterSide), $"{lines[i].logCount}", counterStyle);
        }
        Gui.EndScrollView();
    }

    /// <summary>
    /// The trace replaces the message, so a line without one gives a blank row. Collapsed rows omit
    /// the time because a record can stand for several lines.
    /// </summary>
    string TextOf(Log line) =>
        showStackTrace ? line.stackTrace : isCollapsed ? line.message : line.timestamp + line.message;

    static Color ColorOf(LogLevel level) => level switch
    {
        LogLevel.Error or LogLevel.Exception => Color.Red,
        LogLevel.Warning => Color.Yellow,
        _ => Color.White,
    };

    void DrawControls(Rect row)
    {
        float side = row.Height, left = row.X;
        buttonStyle.FontSize = (int)(side * 0.5f);

        bool isFull = windowSize == WindowSize.FullScreen;
        if (Gui.Button(Next(side), isFull ? "FS" : "1/2", buttonStyle))
            windowSize = isFull ? WindowSize.HalfSize : WindowSize.FullScreen;
        var checkbox = isCollapsed ? checkboxTrueImage : checkboxFalseImage;
        isCollapsed = Control(collapseLabel, side + WidthOf(collapseLabel.Text), isCollapsed, checkbox);
        showStackTrace = Control(stackTraceLabel, WidthOf(stackTraceLabel.Text), showStackTrace);

        // Worked out once the toggles have moved left along: if the row ends at 1000 and left is
        // 404, each button gets (1000 - 404 - 4) / 2 = 296, and Close ends exactly at 1000.
        float halfOfRest = (row.Max.X - left - Gap) / 2;
        if (Control(clearLabel, halfOfRest))
            ClearLogs();
        if (Control(closeLabel, halfOfRest))
            Close();

        float WidthOf(string text) => Gui.Measure(text, buttonStyle).X + side / 4;

        // Clear and Close pass no state, so they start each draw as off and true means a click.
        bool Control((string Text, string Tooltip) label, float width, bool on = false, Texture? image = null)
        {
            var place = Next(width);
            Gui.Tooltip(place, label.Tooltip);
            return Gui.Toggle(place, on, label.Text, buttonStyle, image);
        }

        Rect Next(float width)
        {
            var place = row with { X = left, Width = width };
            left += width + Gap;
            return place;
        }
    }
}
