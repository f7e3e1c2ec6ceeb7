/*
 * Start picks a tip, keeps the object across scene changes and, if told to, runs LoadLevel as a
 * sequence. While LoadLevel waits for the background load, Update copies its progress into the
 * fields that OnGUI draws from. Once the load is done, LoadLevel destroys the object.
 */
namespace Skirmish.Game;

/// <summary>Which scene a loading screen loads, and whether it does so as soon as it starts.</summary>
public sealed record AutoLoad(bool autoLoad = false, string LevelToLoad = "");

/// <summary>A plain loading screen, with captions, a tip and a bar, that goes when its scene has loaded.</summary>
public sealed class LoadLevelAsync : Component
{
    static readonly GuiStyle
        titleStyle = new() { FontSize = 60 },
        locationStyle = new() { FontSize = 40 },
        modeStyle = new() { FontSize = 20 };

    public AutoLoad autoLoad = new();
    public required Texture loadingBar;
    public string map = "Test", year = "2014", location = "Unknown", gameMode = "Free testing";
    public List<string> intels = [];
    public string curIntel = "";
    public bool loading, isDone;

    /// <summary>In percent.</summary>
    public float progress;

    SceneLoad async = null!;

    public IEnumerable<Wait> LoadLevel(string levelname)
    {
        loading = true;
        async = Scenes.LoadInBackground(levelname);
        yield return Wait.Until(() => async.IsDone);
        Log.Info($"Done loading level named: {levelname}");
        loading = false;
        Owner.Destroy();
    }

    protected override void Start()
    {
        curIntel = intels.Count > 0 ? Chance.Pick(intels) : "";
        // The screen has to outlive the scene it came with, or it would go before LoadLevel had
        // finished.
        Owner.KeepAcrossLoads();
        if (autoLoad.autoLoad)
            StartSequence(LoadLevel(autoLoad.LevelToLoad));
    }

    protected override void Update()
    {
        // async stays null until LoadLevel assigns it, so loading guards the read.
        if (loading)
            (progress, isDone) = (async.Progress * 100, async.IsDone);
    }

    protected override void OnGUI()
    {
        Gui.Label(new(20, 20, 200, 200), $"{map}, {year}", titleStyle);
        Gui.Label(new(30, 90, 200, 200), location, locationStyle);
        Gui.Label(new(40, 140, 200, 200), gameMode, modeStyle);
        Gui.Label(new(20, Screen.Height - 80, Screen.Width - 20, 20), curIntel);
        // The width scales with the percentage: at 50 on a screen 800 wide it is 50 * 800 / 100 =
        // 400.
        Gui.DrawTexture(new(20, Screen.Height - 60, progress * Screen.Width / 100, 40), loadingBar);
    }
}
