namespace Skirmish.Game;

/// <summary>Answers a click on the banner's cross, from its start until it is destroyed.</summary>
public abstract class AbstractBottomCrossHandler : Component
{
    protected abstract void CrossButtonClicked();

    protected override void Start() => Ad.CrossClicked += CrossButtonClicked;

    protected override void OnDestroy() => Ad.CrossClicked -= CrossButtonClicked;
}

/// <summary>
/// Makes the banner's cross open the offer that the configuration names for its place, or else its own.
/// </summary>
public sealed class InterstitialCrossPlace : AbstractBottomCrossHandler
{
    public string interstitialPlaceId = "";
    public InterstitialWindow? interstitialWindow;

    protected override void Awake()
    {
        RUDconfigsHandler.RUDConfigs();
        interstitialWindow = StoredOffers.WindowOfPlace(interstitialPlaceId) ?? interstitialWindow;
    }

    protected override void CrossButtonClicked() => interstitialWindow?.ActivateInterstitialWindow(true);
}
