namespace Skirmish.Game;

/// <summary>
/// Reports full-screen ads, and keeps the id of the offer window that opened last as the word "name".
/// </summary>
public sealed class OfferAnalytics : Component
{
    protected override void Awake()
    {
        Owner.KeepAcrossLoads();
        InterstitialEventManager.onActivateInterstitialWindow += OnWindow;
        Ad.Interstitial.Impression += OnImpression;
        Ad.Interstitial.Closed += OnClosed;
    }

    protected override void OnDestroy()
    {
        InterstitialEventManager.onActivateInterstitialWindow -= OnWindow;
        Ad.Interstitial.Impression -= OnImpression;
        Ad.Interstitial.Closed -= OnClosed;
    }

    void OnWindow(InterstitialWindow? window, bool open)
    {
        if (open && window != null)
            AnalyticsDictionaryExtensions.SetAnalyticsWord("name", window.id);
    }

    void OnImpression() => AnaliticsBridge.LogEvent("ads_show_fs");

    void OnClosed() => AnaliticsBridge.LogEvent("ads_close_fs");
}
