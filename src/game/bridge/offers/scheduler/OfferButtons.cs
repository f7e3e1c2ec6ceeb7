namespace Skirmish.Game;

public enum InterstitialAction { Open, Close }

/// <summary>Opens or closes an offer window.</summary>
public sealed class InterstitialButton : AbstractButtonView
{
    public InterstitialWindow? interstitialWindow;
    public InterstitialAction interstitialAction;

    protected override void OnButtonClicked() =>
        interstitialWindow?.ActivateInterstitialWindow(interstitialAction == InterstitialAction.Open);
}

/// <summary>
/// Opens the offer that the configuration names for its place, or else its own, whatever the cool-down.
/// </summary>
public sealed class InterstitialPlaceButton : AbstractButtonView
{
    public string interstitialPlaceId = "";
    public InterstitialWindow? interstitialWindow;

    protected override void Awake()
    {
        base.Awake();
        interstitialWindow = StoredOffers.WindowOfPlace(interstitialPlaceId) ?? interstitialWindow;
    }

    protected override void OnButtonClicked() => interstitialWindow?.ActivateInterstitialWindow(true);
}

/// <summary>Starts an offer's cool-down.</summary>
public sealed class TimeButton : AbstractButtonView
{
    public InterstitialData? interstitialData;

    protected override void OnButtonClicked() => interstitialData?.AddTime();
}
