/*
 * Draws a page of plug-ins while debugMenu is on, and debugMenuState decides whether that page or
 * one plug-in's own menu appears. A click on the main page sets the state and the plug-in's static
 * ccDebugMenu together. Later OnGUI passes then let the plug-in draw itself and add an Exit
 * button, which closes that menu and returns to the main page.
 */
using Skirmish.Game.Tallyweave;

namespace Skirmish.Game.CustomCode;

// The debug menu: one page that leads to the plug-ins' own menus.
public sealed partial class CustomResourcesManager
{
    const int ExitCell = 11;
    const int TallyweaveButton = 0, ZelEventsButton = 1, ExitButton = 100;

    /// <summary>The button to draw highlighted; -1 for none.</summary>
    public int btnIdx = -1;

    GuiStyle? selectedButtonStyle;

    public enum DebugMenuState { Main = 1, ZelEvents, Tallyweave }

    public DebugMenuState debugMenuState { get; private set; } = DebugMenuState.Main;

    /// <summary>The frame and grid that the plug-ins' menus have too, for the screen as it is now.</summary>
    static DebugMenus.MenuFolder Page => new("Plugins");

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
        var page = Page;
        page.Show("Custom Code");
        if (enableTallyweave && MenuButton(TallyweaveButton, "Tallyweave", page.Cell(0)))
            (debugMenuState, EventManager.ccDebugMenu) = (DebugMenuState.Tallyweave, true);
        if (enableZelEvents && MenuButton(ZelEventsButton, "ZelEvents", page.Cell(1)))
            (debugMenuState, ZelEvents.ccDebugMenu) = (DebugMenuState.ZelEvents, true);
        if (!enableTallyweave && !enableZelEvents)
        {
            // The cast applies to the shorter side before the division, so 725 gives 725 / 18 =
            // 40.
            int fontSize = (int)Math.Min(page.MenuRect.Width, page.MenuRect.Height) / 18;
            Gui.Label(page.MenuRect with { Y = 2 * page.dy, Height = 4 * page.dy }, "No compatible plugins enabled",
                Gui.Skin.Label with { FontSize = fontSize, Alignment = Align.Top });
        }
    }

    void DrawExitButton()
    {
        if (MenuButton(ExitButton, "Exit", Page.Cell(ExitCell)))
            ExitToMainMenu();
    }

    void ExitToMainMenu()
    {
        if (debugMenuState == DebugMenuState.Tallyweave)
            EventManager.Instance?.CloseDebugMenu();
        else
            ZelEvents.Instance?.CloseDebugMenu();
        // Reset last, because the branch above reads the state to know which plug-in to close.
        debugMenuState = DebugMenuState.Main;
    }

    bool MenuButton(int index, string text, Rect place)
    {
        // Made on the first draw and then reused: the normal button with its hover background
        // shown permanently.
        selectedButtonStyle ??= Gui.Skin.Button with { Background = Gui.Skin.Button.HoverBackground };
        // btnIdx is matched against the button constants, not the cells, so 100 highlights Exit
        // although it sits in cell 11.
        return Gui.Button(place, text, index == btnIdx ? selectedButtonStyle : Gui.Skin.Button);
    }
}
