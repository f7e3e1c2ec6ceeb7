/*
 * Draws a banner that is built once and then only shown or hidden, and full-screen ads that are
 * built for each showing and destroyed on closing. FillScreen serves both interstitials and
 * videos; a video adds a progress bar whose Playback reports when it has been watched. The
 * fullScreen field marks an ad as open, and callers check it through FillsScreen before asking for
 * another.
 */
using static Skirmish.Content.Widgets;

namespace Skirmish.Content;

/// <summary>Plain pictures of where ads would be, which say what they are. They outlive every scene.</summary>
public sealed class PlaceholderAds
{
    const int BannerSortOrder = 15, FullScreenSortOrder = 90;
    const float VideoSeconds = 5, CrossSize = 32;

    readonly SceneObject banner, cross;
    Action? crossClicked;
    SceneObject? fullScreen;

    public PlaceholderAds()
    {
        // The lambda reads the field at the click, because no callback exists yet when the button
        // is made.
        cross = IconButton("BannerCrossButton", Icons.Close, () => crossClicked?.Invoke(), CrossSize)
            .At(Align.Right, Theme.Tiny).Hidden();
        banner = Box("Banner", Caption("[ad_banner]").Filling(), cross).Sized(BannerSize.X, BannerSize.Y)
            .At(Align.Bottom).With(new Image { Color = Backdrop, BlocksPointer = true })
            .Backed(Theme.Hairline, Plates.ThinFrame).Hidden();
        Canvas("PlaceholderBanner", BannerSortOrder, banner).KeepAcrossLoads();
    }

    public static Vector2 BannerSize => new(400, 40);

    public bool FillsScreen => fullScreen != null;

    static Color Backdrop => Theme.Panel with { A = 1 };

    public void ShowBanner(bool shown) => banner.SetActive(shown);

    public void EnableCross(Action clicked)
    {
        // A later callback replaces the earlier one. The cross is a child of the banner, so it is
        // seen only while the banner is.
        crossClicked = clicked;
        cross.SetActive(true);
    }

    public void ShowInterstitial(Action closed) => FillScreen("[ad_interstitial]", closed);

    /// <summary>Closed before its end, it does not count as watched.</summary>
    public void ShowVideo(Action watched, Action closed) => FillScreen("[ad_video]", closed,
        () => Bar("Progress", out var fill).Wide(BannerSize.X).With(new Playback(fill, watched)));

    /// <summary>It takes the keys as well as the pointer until it is closed.</summary>
    void FillScreen(string title, Action closed, Func<SceneObject>? picture = null)
    {
        // Open no second ad before the first is closed: it would overwrite fullScreen, and Close
        // could no longer destroy the first. In the button's handler Close runs before the
        // caller's callback, which therefore finds the screen free and the keys released.
        Input.IsCaptured = true;
        Scenes.Build(() => fullScreen = Canvas("PlaceholderAd", FullScreenSortOrder,
            Page(
                    "Ad",
                    Page("Frame").Filling(Theme.Medium).Backed(Theme.Hairline, Plates.Frame),
                    Column(Title(title), Text("[ad_note]", color: Theme.MutedInk), picture?.Invoke() ?? Gap(0))
                        .Spaced(Theme.Medium),
                    // At the bottom, where the debug menus leave it free.
                    Button("AdCloseButton", "[close]", Close + closed, Icons.Close)
                        .At(Align.BottomRight, Theme.Huge, Theme.Huge))
                .With(new Image { Color = Backdrop, BlocksPointer = true })));
        // The field was set inside the Scenes.Build callback just above, so this relies on that
        // having run already.
        fullScreen!.KeepAcrossLoads();
    }

    void Close()
    {
        fullScreen?.Destroy();
        fullScreen = null;
        Input.IsCaptured = false;
    }

    sealed class Playback(Image bar, Action ended) : Component
    {
        float played;

        protected override void Update()
        {
            played += Time.RealDelta;
            // Two seconds into a video of five the bar stands at 0.4; the cap keeps a long last
            // frame from overfilling it.
            bar.FillAmount = Math.Min(1, played / VideoSeconds);
            if (played < VideoSeconds)
                return;
            // Stopping first makes the watched callback run once only. The ad stays open until the
            // player closes it.
            Enabled = false;
            ended();
        }
    }
}
