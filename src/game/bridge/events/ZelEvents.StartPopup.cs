using Skirmish.Game.ZelUtils;

namespace Skirmish.Game;

// Queries for a game that shows an interstitial at its start or its exit. This one does neither.
public sealed partial class ZelEvents
{
    public static bool ListenerReady, adsLoaded, TokenCancel, shown, firstShow;

#pragma warning disable CS0067 // Open to listeners, but the plug-in has no loading status to report.
    public static event Action? PolicyHandler, EndShowStatus;
    public static event Action<string, float>? ChangeStatus;
#pragma warning restore CS0067

    /// <summary>Whether an interstitial may open the game: once a day, and only with a network.</summary>
    public static bool isShowStartPopup()
    {
        if (!Instance.Exists || firstShow)
            return false;
        ListenerReady = NativeBridge.SetInterstitialListener(currentObjectName);
        if (shown || !ZelNetwork.IsConnected() || !ListenerReady)
            return false;
        shown = Preferences.GetInt("LastStartupDay", -1) == Device.Now.DayOfYear;
        return !shown;
    }

    public static bool isShowExitPopup() => ListenerReady;

    public static void onInterstitialFailedStatic() => Instance?.onInterstitialFailed();

    static void NoteInterstitialLoaded()
    {
        zelLogger.Log("interstitialLoadedEvent");
        adsLoaded = TokenCancel = true;
    }
}
