namespace Skirmish.Game;

/// <summary>The scheduler's source of cycles and start offers. Launches take turns through each list.</summary>
public abstract class AbstractInterstitialCyclesManager : Component
{
    public abstract List<InterstitialCyclesData> GetInterstitialCycles();

    public abstract List<StartInterstitialData> GetStartInterstitialDatas();
}
