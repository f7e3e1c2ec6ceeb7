using static Skirmish.Content.Widgets;

namespace Skirmish.Content;

/// <summary>
/// The game's two offers and all that opens them. When one comes is up to the "offers" section of the configuration.
/// </summary>
public static class Offers
{
    const int SortOrder = 20;
    const string ResultsMark = "results", CrossPlace = "banner_cross";

    /// <summary>It lives only while the banner shows, so a late click opens no offer over a running match.</summary>
    static readonly Template crossHandler = new("BannerCross", () => new SceneObject("BannerCross").With(
        new CrossClickedAnalyticsKey { key = Reporting.Place, value = CrossPlace },
        new InterstitialCrossPlace { interstitialPlaceId = CrossPlace, interstitialWindow = SkinsWindow }));

    public static InterstitialData Skins { get; } = Offer("skins", SkinOffer.Build);
    public static InterstitialData Ads { get; } = Offer("ads", AdOffer.Build);

    public static InterstitialWindow SkinsWindow => Skins.interstitialWindow!;

    /// <summary>What a run has once: the scheduler with its offers, and the analytics session.</summary>
    public static void BuildLasting()
    {
        Resources.Register(MarkData.Path, new MarkData { InterstitialKeys = [new() { key = ResultsMark }] });
        new SceneObject("Analytics").With(new AnaliticsBridge(), new OfferAnalytics());
        new SceneObject("OfferScheduler").With(
            new InterstitialManager(),
            new OviInfoManager { interstitialData = [Skins, Ads] },
            new InterstitialContainer { interstitialDatas = [Skins, Ads] });
    }

    /// <summary>What each game scene has: a place for the windows, the blocker, and a banner until the match.</summary>
    public static void Build(SceneObject inMatch)
    {
        var blocker = Page("Blocker").With(new Image { Color = default, BlocksPointer = true }).Hidden();
        Canvas("Offers", SortOrder, blocker, Page("Windows").With(new InterstitialWindowController())).With(
            new BlockManager(),
            new BlockView { view = blocker },
            new BottomBannerManager { bottomBannerOnEnable = BottomBannerOnEnable.Show });
        inMatch.WhileShown(crossHandler.Create().Destroy)
            .Add(new BottomBannerManager { bottomBannerOnEnable = BottomBannerOnEnable.Hide });
    }

    extension(SceneObject widget)
    {
        /// <summary>Brings the banner back for as long as this menu stands over the match.</summary>
        public SceneObject ShowingBanner()
        {
            SceneObject? handler = null;
            return widget.WhileShown(() => handler = crossHandler.Create(), () => handler?.Destroy())
                .With(new BottomBannerManager { bottomBannerOnEnable = BottomBannerOnEnable.Show });
        }

        /// <summary>The mark has no delay: one would block the results even when no offer comes.</summary>
        public SceneObject AskingForOffer() => widget.Reported(ResultsMark, place: ResultsMark).With(new WindowMark());

        /// <summary>Makes a button close the offer's window and start its cool-down.</summary>
        internal SceneObject Closing(InterstitialData offer) => widget.With(
            new TimeButton { interstitialData = offer },
            new InterstitialButton
            {
                interstitialWindow = offer.interstitialWindow,
                interstitialAction = InterstitialAction.Close,
            });
    }

    /// <summary>The frame of every offer, over whatever menu is open. Escape does what its cross does.</summary>
    internal static SceneObject Window(InterstitialData offer, string title, float width, params SceneObject[] content)
    {
        var close = IconButton("OfferCloseButton", Icons.Close, size: Theme.Huge).Closing(offer);
        // A second plate keeps the menu's texts from showing through.
        var panel = Panel("Panel", [Header(title, close), .. content]).Wide(width).Backed(Color.White, Plates.Panel);
        return Overlay("Offer", panel).Appearing().ReportedAsOffer().With(new EscapeCloses(close.Get<Button>()));
    }

    static InterstitialData Offer(string id, Func<SceneObject> build) =>
        new() { id = id, interstitialWindow = new() { id = id, intestitialWindowPrefab = new(id, build) } };

    /// <summary>Keeps the key from the menu beneath, where it might quit the game.</summary>
    sealed class EscapeCloses(Button close) : Component
    {
        protected override void Update()
        {
            if (!Input.WasPressed(Key.Escape))
                return;
            Input.Consume(Key.Escape);
            close.Click();
        }
    }
}
