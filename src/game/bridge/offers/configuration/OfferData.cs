namespace Skirmish.Game;

/// <summary>An offer window: its id and the template that shows it.</summary>
public sealed class InterstitialWindow : DataAsset
{
    public required string id;
    public required Template intestitialWindowPrefab;

    public string Id => id;
    public Template IntestitialWindowPrefab => intestitialWindowPrefab;

    public void ActivateInterstitialWindow(bool open) =>
        InterstitialEventManager.ActivateInterstitialWindow(this, open);
}

/// <summary>An offer that can be scheduled, under the id that the configuration knows it by.</summary>
public sealed class InterstitialData : DataAsset
{
    public required string id;

    /// <summary>The cool-down that the offer starts, in seconds.</summary>
    public int interval = 60;

    public InterstitialWindow? interstitialWindow;

    public string Id => id;
    public int Interval { get => interval; set => interval = value; }

    public void AddTime() => InterstitialTimerManager.AddTime(interval);
}

/// <summary>A cycle: its position in the configuration, and its offers in show order.</summary>
public sealed record InterstitialCyclesData(int NumberOfVersion, List<InterstitialData?> interstitialData);

/// <summary>A start offer and its position in the configuration.</summary>
public sealed record StartInterstitialData(int NumberOfVersion, InterstitialData? interstitialData);

/// <summary>The keys that marks send, each with its switch.</summary>
public sealed class MarkData : DataAsset
{
    public const string Path = "ScriptableObject/Mark/MarkData";

    public List<InterstitialKey> InterstitialKeys = [];
}

/// <summary>A mark's key, and whether marks with it may ask for an offer.</summary>
public sealed class InterstitialKey
{
    public required string key;
    public bool isShowing;
}
