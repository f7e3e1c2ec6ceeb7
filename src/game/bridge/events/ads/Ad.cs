using static Skirmish.Game.ZelEvents;

namespace Skirmish.Game;

/// <summary>Ads as the game sees them: requests to the Java side, and the events that its messages raise.</summary>
public static class Ad
{
    static bool crossLockRequired, crossIsLocked;

    public static event Action? Unknown, CrossClicked;

    /// <summary>Raised with whether the Java side did as it was asked.</summary>
    public static event Action<bool>? FinishDisableAd, FinishEnableAd;

    /// <summary>The cross was asked for before the events plug-in had started, which then asks for it.</summary>
    public static bool enableCrossRequired { get; private set; }

    public static bool disablingAdsIsInProgress { get; private set; }

    /// <summary>Gives the banner its cross. With the lock, one click passes until <see cref="UnlockCross"/>.</summary>
    public static void EnableCross(bool lockRequired)
    {
        crossLockRequired = lockRequired;
        if (currentObjectName != "")
            NativeBridge.EnableCross(currentObjectName);
        else
            enableCrossRequired = true;
    }

    public static void UnlockCross() => crossIsLocked = false;

    public static void OnCrossClicked()
    {
        if (crossLockRequired && crossIsLocked)
            return;
        crossIsLocked |= crossLockRequired;
        Debug("Cross clicked event handled");
        CrossClicked?.Invoke();
    }

    public static void OnFinishDisableAd(bool success)
    {
        UnlockCross();
        FinishDisableAd?.Invoke(success);
        disablingAdsIsInProgress = false;
    }

    public static void OnFinishEnableAd(bool success) => FinishEnableAd?.Invoke(success);

    public static void OnAdUnknownEvent() => Unknown?.Invoke();

    /// <summary>The banner at the bottom of the screen, and the switch for all ads.</summary>
    public static class Banner
    {
        public static int defaultBannerWidth => NativeBridge.GetBannerWidth();
        public static int defaultBannerHeight => NativeBridge.GetBannerHeight();

        public static int GetBannerWidth() =>
            NativeBridge.GetBannerWidth() is not 0 and var width ? width : defaultBannerWidth;

        public static int GetBannerHeight() =>
            NativeBridge.GetBannerHeight() is not 0 and var height ? height : defaultBannerHeight;

        public static bool IsAdDisabled() => NativeBridge.IsAdDisabled();

        public static void DisableAd()
        {
            disablingAdsIsInProgress = true;
            NativeBridge.DisableAd(currentObjectName);
        }

        public static void EnableAd() => NativeBridge.EnableAd(currentObjectName);

        public static void SetBannerVisible(bool value) => NativeBridge.SetBannerVisible(value);
    }

    /// <summary>The ad that fills the screen.</summary>
    public static class Interstitial
    {
        public static event Action? Ready, CommercialReady, Impression, Closed, Unknown;

        public static bool IsReady() => NativeBridge.IsInterstitialReady();
        public static bool IsCommercialReady() => NativeBridge.IsCommercialReady();
        public static bool setInterstitialDelay(int seconds) => NativeBridge.setInterstitialDelay(seconds);
        public static int getCurrentInterstitialDelay() => NativeBridge.getCurrentInterstitialDelay();
        public static int TimeAfterInterstitial() => NativeBridge.TimeAfterInterstitial();
        public static void Show() => NativeBridge.ShowInterstitial();

        public static void OnReadyEvent() => Ready?.Invoke();
        public static void OnCommercialReady() => CommercialReady?.Invoke();
        public static void OnImpressionEvent() => Impression?.Invoke();
        public static void OnClosedEvent() => Closed?.Invoke();
        public static void OnUnknownEvent() => Unknown?.Invoke();
    }

    /// <summary>The video that earns a reward when it is watched to its end.</summary>
    public static class RewardedVideo
    {
        public static event Action? Ready, Impression, Closed, Unknown;
        public static event Action<int>? Success;

        public static bool IsReady() => NativeBridge.IsRewardedVideoReady();
        public static void Show() => NativeBridge.ShowRewardedVideo();

        public static void OnReadyEvent() => Ready?.Invoke();
        public static void OnImpressionEvent() => Impression?.Invoke();
        public static void OnSuccessEvent(int reward) => Success?.Invoke(reward);
        public static void OnClosedEvent() => Closed?.Invoke();
        public static void OnUnknownEvent() => Unknown?.Invoke();
    }
}
