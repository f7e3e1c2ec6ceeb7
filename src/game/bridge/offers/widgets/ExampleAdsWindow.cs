namespace Skirmish.Game;

/// <summary>
/// An offer window that shows an interstitial and closes with it. Only a shown ad starts the cool-down.
/// </summary>
public sealed class ExampleAdsWindow : Component
{
    const float SecondsWithoutAd = 0.5f;

    public SceneObject? simulationWindow;
    public InterstitialData? interstitialData;

    protected override void OnEnable()
    {
        Ad.Interstitial.Closed += OnAdClosed;
        Ad.Interstitial.Impression += PauseSound;
        Ad.Interstitial.Closed += ResumeSound;
        simulationWindow?.SetActive(false);
        if (Ad.Interstitial.IsReady())
            Ad.Interstitial.Show();
        else
            StartSequence(CloseWithoutTime());
    }

    protected override void OnDisable() => Unsubscribe();

    void PauseSound() => Audio.Paused = true;

    void ResumeSound() => Audio.Paused = false;

    void OnAdClosed()
    {
        if (interstitialData?.interstitialWindow is not { } window)
            return;
        window.ActivateInterstitialWindow(false);
        interstitialData.AddTime();
    }

    /// <summary>In real time, since offers open over menus that have stopped the game.</summary>
    IEnumerable<Wait> CloseWithoutTime()
    {
        yield return Wait.RealSeconds(SecondsWithoutAd);
        interstitialData?.interstitialWindow?.ActivateInterstitialWindow(false);
        Unsubscribe();
    }

    void Unsubscribe()
    {
        Ad.Interstitial.Closed -= OnAdClosed;
        Ad.Interstitial.Impression -= PauseSound;
        Ad.Interstitial.Closed -= ResumeSound;
    }
}
