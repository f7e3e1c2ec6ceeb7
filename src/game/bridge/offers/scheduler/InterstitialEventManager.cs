namespace Skirmish.Game;

/// <summary>Carries requests for offers from marks and buttons to the scheduler and the window controller.</summary>
public static class InterstitialEventManager
{
    public static event Action? onShowInterstitial, onTestShowInterstitial, onResetCycle;

    /// <summary>Raised with a window and whether it should open or close.</summary>
    public static event Action<InterstitialWindow?, bool>? onActivateInterstitialWindow;

    /// <summary>Asks for the next offer, which comes only when the cool-down has run out.</summary>
    public static void ShowInterstitial() => onShowInterstitial?.Invoke();

    /// <summary>Asks for the next offer whatever the cool-down.</summary>
    public static void ShowTestInterstitial() => onTestShowInterstitial?.Invoke();

    public static void ResetCycle() => onResetCycle?.Invoke();

    public static void ActivateInterstitialWindow(InterstitialWindow? window, bool open) =>
        onActivateInterstitialWindow?.Invoke(window, open);
}
