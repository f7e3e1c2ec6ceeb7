/*
 * Switches the banner to the chosen state when the component is enabled and back to the noted one
 * when it is disabled, asking for the cross again each time it is visible.
 */
namespace Skirmish.Game;

public enum BottomBannerOnEnable { Show, Hide }

/// <summary>Shows or hides the banner while its screen is on, and puts back what it found when that goes.</summary>
public class BottomBannerManager : Component
{
    static bool currentActivity = true;

    public BottomBannerOnEnable bottomBannerOnEnable = BottomBannerOnEnable.Hide;

    bool previousActivity = true;

    public void ReturnBottomBanner() => Apply(previousActivity);

    protected override void OnEnable()
    {
        Apply(bottomBannerOnEnable == BottomBannerOnEnable.Show);
        Ad.FinishEnableAd += OnAdsEnabled;
    }

    protected override void OnDisable()
    {
        ReturnBottomBanner();
        Ad.FinishEnableAd -= OnAdsEnabled;
    }

    protected virtual void BannerVisible()
    {
        Ad.Banner.SetBannerVisible(currentActivity);
        if (currentActivity)
            Ad.EnableCross(lockRequired: false);
    }

    void OnAdsEnabled(bool success) => BannerVisible();

    /// <summary>
    /// The tuple reads the shared state before replacing it: with true shared, Hide notes true and
    /// sets false, and disabling then sets true.
    /// </summary>
    void Apply(bool status)
    {
        (previousActivity, currentActivity) = (currentActivity, status);
        BannerVisible();
    }
}
