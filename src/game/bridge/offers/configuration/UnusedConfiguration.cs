using System.Text.Json.Nodes;

namespace Skirmish.Game;

/// <summary>Cycles and start offers that are set in the scene, with no session table between.</summary>
public sealed class LocalInterstitialCyclesManager : AbstractInterstitialCyclesManager
{
    public List<StartInterstitialData> startInterstitialData = [];
    public List<InterstitialCyclesData> interstitialCyclesData = [];

    public override List<InterstitialCyclesData> GetInterstitialCycles() => interstitialCyclesData;

    public override List<StartInterstitialData> GetStartInterstitialDatas() => startInterstitialData;
}

/// <summary>Reads one value of the offers configuration by a path with slashes.</summary>
public sealed class CustomDataParser : Component
{
    public string dataLink = "";

    JsonNode? currentJson;

    /// <summary>The value's JSON text; empty when it is absent.</summary>
    public string GetElement()
    {
        if (currentJson == null)
            Parse(dataLink);
        return currentJson == null ? "" : currentJson.JsonText;
    }

    public void Parse(string path) => currentJson = StoredOffers.Config(path.Split('/'));
}
