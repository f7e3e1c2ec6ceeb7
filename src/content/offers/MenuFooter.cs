/*
 * Builds the strip along the bottom of the main menu: legal links at the left, rate and offer
 * buttons at the right. Build hides each group and gives the footer page a component that pairs it
 * with a remote setting. The rate button's conditions also live on the footer, so they don't
 * depend on the button being shown.
 */
using Skirmish.Game.GameDev.Extensions.OviInspectorParse;
using static Skirmish.Content.Widgets;

namespace Skirmish.Content;

/// <summary>The main menu's offer button, rate button and legal links, each behind a remote setting.</summary>
static class MenuFooter
{
    const string Place = "main_menu";
    const float Bottom = 64, LinkHeight = 32;

    public static SceneObject Build()
    {
        var footer = Page("Footer");
        var terms = Row(
                Link("PrivacyButton", "[privacy_policy]", TermsButton.Terms.PrivacyPolicy),
                Link("TermsButton", "[terms_of_use]", TermsButton.Terms.TermsOfUse))
            .Spaced(Theme.Small);
        // The rate button has a row of its own because two things hide it. The setting governs the
        // row, while a completed rating turns off the button inside, so showing the row again
        // doesn't bring back a used button.
        return footer.Holding(
            Switched("ShowTermsButtons", terms).At(Align.BottomLeft, y: Bottom),
            Row(Switched("ShowRateButton", Row(RateButton(footer))), Switched("ShowOfferButton", OfferButton()))
                .Spaced(Theme.Small).At(Align.BottomRight, y: Bottom));

        SceneObject Switched(string setting, SceneObject control)
        {
            // This sits on the footer, not on the control, which starts hidden and would take its
            // own switch with it.
            footer.Add(new OviBoolEnable { oviDataKey = setting, obj = [control] });
            return control.Hidden();
        }
    }

    static SceneObject OfferButton()
    {
        var button = Button("OfferButton", "", icon: Icons.Fire).Out(out Label caption);
        caption.Owner.Add(new OfferButtonText { interstitialData = Offers.Skins });
        return button.With(
            new ButtonSetAnalyticsKey { key = Reporting.Place, value = Place },
            new InterstitialPlaceButton { interstitialPlaceId = Place, interstitialWindow = Offers.SkinsWindow });
    }

    /// <summary>Once used, it stays away until there is a new version and some months have passed.</summary>
    static SceneObject RateButton(SceneObject alwaysOn)
    {
        var conditions = alwaysOn.Add(
            new ConditionManager { сonditions = [alwaysOn.Add<DateCondition>(), alwaysOn.Add<VersionCondition>()] });
        var button = Button("RateButton", "[rate]", conditions.RefreshCondition, Icons.Star);
        // Assign first, then add: in the other order the assignment would discard the handler that
        // hides the button. A click only refreshes the conditions; the rating and the hiding
        // follow from their completion.
        conditions.conditionCompleted = alwaysOn.Add<NativeRateUs>().ShowRateUs;
        conditions.conditionCompleted += () => button.SetActive(false);
        return button.With(new RateButtonView { conditionManager = conditions });
    }

    static SceneObject Link(string name, string caption, TermsButton.Terms term) =>
        Row(Caption(caption)).Named(name).High(LinkHeight).Padded(Theme.Small, 0).Backed(Theme.HudPanel)
            .Clickable().With(new TermsButton { term = term });
}
