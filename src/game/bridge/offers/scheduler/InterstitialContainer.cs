namespace Skirmish.Game;

/// <summary>The offers that places can name. The first container lives for the run; a later one is ignored.</summary>
public sealed class InterstitialContainer : Component
{
    public List<InterstitialData> interstitialDatas = [];

    public static InterstitialContainer? Instance { get; private set; }

    public InterstitialData? this[string id] => interstitialDatas.Find(offer => offer.Id == id);

    protected override void Awake()
    {
        if (Instance.Exists)
            return;
        Instance = this;
        Owner.KeepAcrossLoads();
    }
}
