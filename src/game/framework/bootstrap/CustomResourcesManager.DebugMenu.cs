using Skirmish.Game.Tallyweave;

namespace Skirmish.Game.CustomCode;

// The debug menu: one page that leads to the plug-ins' own menus.
public sealed partial class CustomResourcesManager
{
    const int gridX = 3, gridY = 6;
    const int TallyweaveButton = 0, ZelEventsButton = 1, ExitButton = 100;

    /// <summary>The button to draw highlighted; -1 for none.</summary>
    public int btnIdx = -1;

    GuiStyle? selectedButtonStyle;

    public enum DebugMenuState { Main = 1, ZelEvents, Tallyweave }

    public DebugMenuState debugMenuState { get; private set; } = DebugMenuState.Main;

    static int dx => Screen.Width / (gridX * 2);
    static int dy => Screen.Height / (gridY + 2);
    static Rect MenuRect => new(Screen.Width / 2, 0, gridX * dx, dy * 5);

    protected override void OnGUI()
    {
        if (!debugMenu)
            return;
        if (debugMenuState == DebugMenuState.Main)
        {
            DrawMainPage();
            return;
        }
        if (debugMenuState == DebugMenuState.Tallyweave)
            EventManager.Instance?.DrawDebugMenu();
        else
            ZelEvents.Instance?.DrawDebugMenu();
        DrawExitButton();
    }

    void DrawMainPage()
    {
        tallyweaveDebugMode = zelEventsDebugMode = true;
        int fontSize = (int)Math.Min(MenuRect.Width, MenuRect.Height) / 18;
        Gui.Box(MenuRect, "Custom Code Debug Menu\nPlugin: Custom Code\nCurrent Position: Plugins",
            Gui.Skin.Box with { FontSize = fontSize, Alignment = Align.TopLeft });
        if (enableTallyweave && MenuButton(TallyweaveButton, "Tallyweave", column: 0, row: 1))
            (debugMenuState, EventManager.ccDebugMenu) = (DebugMenuState.Tallyweave, true);
        if (enableZelEvents && MenuButton(ZelEventsButton, "ZelEvents", column: 1, row: 1))
            (debugMenuState, ZelEvents.ccDebugMenu) = (DebugMenuState.ZelEvents, true);
        if (!enableTallyweave && !enableZelEvents)
        {
            Gui.Label(MenuRect with { Y = 2 * dy, Height = 4 * dy }, "No compatible plugins enabled",
                Gui.Skin.Label with { FontSize = fontSize, Alignment = Align.Top });
        }
    }

    void DrawExitButton()
    {
        if (MenuButton(ExitButton, "Exit", column: gridX - 1, row: 4))
            ExitToMainMenu();
    }

    void ExitToMainMenu()
    {
        if (debugMenuState == DebugMenuState.Tallyweave)
            EventManager.Instance?.CloseDebugMenu();
        else
            ZelEvents.Instance?.CloseDebugMenu();
        debugMenuState = DebugMenuState.Main;
    }

    bool MenuButton(int index, string text, int column, int row)
    {
        selectedButtonStyle ??= Gui.Skin.Button with { Background = Gui.Skin.Button.HoverBackground };
        var place = new Rect(MenuRect.X + column * dx, MenuRect.Y + row * dy, dx, dy);
        return Gui.Button(place, text, index == btnIdx ? selectedButtonStyle : Gui.Skin.Button);
    }
}
