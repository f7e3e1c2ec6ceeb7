/*
 * Listens for Escape while enabled and quits unless a match runs or the settings menu is open.
 */
namespace Skirmish.Game;

/// <summary>Quits the application on Escape in the main menu.</summary>
public sealed class EscapeMenuManager : SwitchedMenu<EscapeMenuManager>
{
    protected override void OnEnable() => ESCManager.esc += EscHandler;

    protected override void OnDisable() => ESCManager.esc -= EscHandler;

    public void Quit()
    {
        App.Quit();
        Log.Info("QUIT");
    }

    void EscHandler()
    {
        // During a match Escape belongs to PauseManager, which ignores it otherwise, so one press
        // does not do both.
        if (GameManager.Instance.IsRunGame || SettingsManager.Instance.IsActiveMenu)
            return;
        Log.Info("QUIT 1");
        Quit();
    }
}
