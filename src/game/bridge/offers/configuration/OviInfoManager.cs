using System.Text.Json.Nodes;
using Skirmish.Game.CustomCode;

namespace Skirmish.Game;

/// <summary>Reads the offers section of the remote configuration, once a run, into the scheduler's lists.</summary>
public class OviInfoManager : AbstractInterstitialCyclesManager
{
    /// <summary>Takes the shipped document in place of the remote one.</summary>
    public bool local;

    /// <summary>What an unknown id stands for, in a cycle and among the start offers.</summary>
    public InterstitialData? defaultInterstitial, defaultStartInterstitial;

    /// <summary>The offers that ids resolve to.</summary>
    public List<InterstitialData> interstitialData = [];

    List<int> NumberOfCycle = [], NumberOfStartInterstitial = [];
    List<InterstitialCyclesData> interstitialCyclesData = [];
    List<StartInterstitialData> startInterstitialData = [];

    public static string OffersVersion { get; set; } = "";
    public static bool IsInitialized { get; set; }

    static MarkData? markData => Resources.Asset<MarkData>(MarkData.Path);

    public override List<InterstitialCyclesData> GetInterstitialCycles()
    {
        RudParse();
        return [.. NumberOfCycle.SelectMany(n => interstitialCyclesData.Where(cycle => cycle.NumberOfVersion == n))];
    }

    public override List<StartInterstitialData> GetStartInterstitialDatas()
    {
        RudParse();
        return [.. NumberOfStartInterstitial.SelectMany(n => startInterstitialData.Where(s => s.NumberOfVersion == n))];
    }

    public virtual void RudParse()
    {
        if (IsInitialized)
            return;
        if (!local)
            RUDconfigsHandler.RUDConfigs();
        if (!local || GetLocalConfig())
            InitOffers(StoredOffers.Section);
        IsInitialized = true;
    }

    public virtual void InitOffers(JsonNode? offers)
    {
        if (offers.At("version") is { } version)
            OffersVersion = version.Text;
        if (offers.At("config") is not { } config)
            return;
        OviInterstitialParser.InitInterstitials(interstitialData, config.At("Interstitial"));
        OviMarkParser.InitMark(markData, config.At("InterstitialKeys"));
        OviCycleParser.InitCycles(
            defaultInterstitial, interstitialData, config.At("Cycles"), out interstitialCyclesData);
        OviCycleParser.InitStartInterstitial(
            defaultStartInterstitial, interstitialData, config.At("StartInterstitial"), out startInterstitialData);
        OviCycleParser.InitCurrentVersionOnSession(
            config.At("InterstitialOnSessions"), out NumberOfCycle, out NumberOfStartInterstitial);
    }

    /// <summary>Stores the shipped document in place of the remote one; false when it cannot be read.</summary>
    public static bool GetLocalConfig()
    {
        using var request = DataFolder.Request("default_storage_config.json");
        request.Block();
        if (request.Error is { } error)
        {
            Log.Error($"The shipped offers configuration cannot be read: {error}");
            return false;
        }
        Preferences.Set(StoredOffers.PreferenceKey, request.Text);
        Preferences.Save();
        return true;
    }

    protected override void Start() => CustomResourcesManager.isInitPlugin(RudParse);
}
