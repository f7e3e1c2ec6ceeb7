using static Skirmish.Content.Widgets;

namespace Skirmish.Content;

/// <summary>
/// The break for an ad. Its notice waits behind the ad, as the way out should that never come; with no ad to show,
/// the player sees nothing of it.
/// </summary>
static class AdOffer
{
    const float Width = 560;

    public static SceneObject Build()
    {
        var notice = Offers.Window(Offers.Ads, "[ad_break]", Width, Paragraph("[ad_break_note]").Aligned(Align.Left));
        return Page("AdOffer", notice.Hidden())
            .WhileShown(() => notice.SetActive(Ad.Interstitial.IsReady()), () => notice.SetActive(false))
            .With(new ExampleAdsWindow { interstitialData = Offers.Ads });
    }
}
