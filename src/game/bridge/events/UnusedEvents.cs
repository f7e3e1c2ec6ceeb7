namespace Skirmish.Game;

/// <summary>Makes the banner's cross do whatever the scene binds to it.</summary>
public sealed class CustomBottomCrossHandler : AbstractBottomCrossHandler
{
    public Action? CustomEvent;

    protected override void CrossButtonClicked() => CustomEvent?.Invoke();
}

/// <summary>Makes the banner's cross open one fixed offer.</summary>
public sealed class CrossClickedOffer : AbstractBottomCrossHandler
{
    public InterstitialWindow? interstitialWindow;

    protected override void CrossButtonClicked() => interstitialWindow?.ActivateInterstitialWindow(true);
}

/// <summary>The switch for all ads, for buttons to bind.</summary>
public sealed class AdsController : Component
{
    public void EnableAd() => Ad.Banner.EnableAd();

    public void DisableAd() => Ad.Banner.DisableAd();
}

/// <summary>Steps that pause and resume all sound, for a scene to bind. The first one lives for the run.</summary>
public sealed class StopMusicInterstitial : Component
{
    static StopMusicInterstitial? instance;

    public bool isActive = true;

    public void OnImpression() => StopSound();

    public void OnClose() => PlaySound();

    public void StopSound() => Audio.Paused = true;

    public void PlaySound() => Audio.Paused = false;

    protected override void Awake() => KeepAsOnly(ref instance);
}

/// <summary>Does nothing: consent is the Java side's business.</summary>
public sealed class GdprController : Component;
