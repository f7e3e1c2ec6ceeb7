/*
 * Answers the game's questions about ads and passes its requests on to PlaceholderAds, reporting
 * what happens through Messages. Readiness comes from three things: whether placeholders exist,
 * whether ads are disabled, and whether one already fills the screen; interstitials also wait out
 * a delay. Ad events go as JSON through Tell, which reaches only listeners added for that kind of
 * ad.
 */
namespace Skirmish.Content;

// The stand-in's ads: placeholders if it was given any, and then only when the game asks for one.
public sealed partial class EventsStandIn
{
    const string Interstitial = "interstitial", RewardedVideo = "rewardedVideo";

    public PlaceholderAds? Placeholders;

    /// <summary>
    /// The banner wish is kept even while ads are disabled, so that enabling them brings the banner
    /// back without a new request.
    /// </summary>
    bool isDisabled, isBannerWanted;
    int interstitialDelay;
    /// <summary>
    /// It starts at zero, so before the first ad the delay is measured from the zero of the real
    /// clock.
    /// </summary>
    float lastInterstitialAt;

    bool HasAds => Placeholders != null && !isDisabled;
    bool CanShowAds => HasAds && !Placeholders!.FillsScreen;

    public bool isAdDisabled() => isDisabled;
    public void disableAd(string objectName, string method) => Switch(disabled: true, objectName, method);
    public void enableAd(string objectName, string method) => Switch(disabled: false, objectName, method);

    /// <summary>
    /// Canvas units become pixels here: at a scale of 1.5 the banner of 400 by 40 reports 600 by 40
    /// × 1.5 = 60. Without ads both are 0.
    /// </summary>
    public int getBannerWidth() => (int)BannerPixels.X;
    public int getBannerHeight() => (int)BannerPixels.Y;

    public void setBannerVisible(bool visible)
    {
        isBannerWanted = visible;
        Placeholders?.ShowBanner(visible && HasAds);
    }

    public void enableCross(string objectName, string method) =>
        Placeholders?.EnableCross(() => Messages.Send(objectName, method, ""));

    /// <summary>The listener hears at once how loading went, so there is none to keep or to remove.</summary>
    public bool setInterstitialListener(string objectName)
    {
        Messages.Send(objectName, HasAds ? "onInterstitialLoaded" : "onInterstitialFailed", "");
        return true;
    }

    public void removeInterstitialListener() { }

    public bool isInterstitialReady() => CanShowAds && timeAfterInterstitial() >= interstitialDelay;
    public bool isCommercialInterstitialReady() => false;
    public int getCurrentInterstitialDelay() => interstitialDelay;
    /// <summary>
    /// Whole seconds, rounded down: with a delay of 30 and an ad closed at 100, the next is refused
    /// at 129.9 and allowed at 130.
    /// </summary>
    public int timeAfterInterstitial() => (int)(Time.RealNow - lastInterstitialAt);

    public bool setInterstitialDelay(int seconds)
    {
        // A negative delay is refused and the old one stays; zero removes the wait.
        if (seconds >= 0)
            interstitialDelay = seconds;
        return seconds >= 0;
    }

    public void showInterstitial()
    {
        if (!isInterstitialReady())
            return;
        ReportAd(Interstitial, "imp");
        Placeholders!.ShowInterstitial(closed: () =>
        {
            // The delay runs from the closing, so time spent looking at the ad does not count.
            lastInterstitialAt = Time.RealNow;
            ReportAd(Interstitial, "closed");
        });
    }

    public bool isRewardedVideoReady() => CanShowAds;

    public void showRewardedVideo()
    {
        if (!isRewardedVideoReady())
            return;
        ReportAd(RewardedVideo, "imp");
        Placeholders!.ShowVideo(
            watched: () => ReportAd(RewardedVideo, "success", ""","data":{"reward":1}"""),
            closed: () => ReportAd(RewardedVideo, "closed"));
    }

    Vector2 BannerPixels => HasAds ? PlaceholderAds.BannerSize * Canvas.Scale : Vector2.Zero;

    void Switch(bool disabled, string objectName, string method)
    {
        // The flag must change first, since setBannerVisible reads it through HasAds. Passing the
        // stored wish back leaves that wish as it was.
        isDisabled = disabled;
        setBannerVisible(isBannerWanted);
        Messages.Send(objectName, method, "success");
    }

    /// <summary>
    /// Extra members bring their own leading comma, as in
    /// {"bannerType":"rewardedVideo","event":"success","data":{"reward":1}}.
    /// </summary>
    void ReportAd(string kind, string happened, string moreMembers = "") =>
        Tell(kind, "onAdEvent", $$"""{"bannerType":"{{kind}}","event":"{{happened}}"{{moreMembers}}}""");
}
