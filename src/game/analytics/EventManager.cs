using Skirmish.Game.ZelConfigsParser;
using Skirmish.Game.ZelLogging;

namespace Skirmish.Game.Tallyweave;

public delegate void EmptyEventHandler();

/// <summary>
/// The analytics plug-in. Its static operations check each call, forward it to the back end, log it and raise its
/// notification; the component reports scene starts, pauses and resumes by itself.
/// </summary>
public sealed partial class EventManager : Component
{
    internal static readonly ZelLogger zelLogger = ZelLogger.GetInstance("Tallyweave: ");

    static readonly UI.Menu newMenu = new();

    /// <summary>Set by the bootstrap; the settings then follow the <c>cc…</c> fields.</summary>
    public static bool customCodeEnable;

    public static bool ccDebugMode, ccDebugMenu;

    /// <summary>The back end traces its calls. Only the value at the start counts.</summary>
    public bool DebugMode;

    public bool DebugMenu;

    string currentLevel = "";
    float currentTimescale = 1;

    public event EmptyEventHandler? NewSceneEvent, ResumeEvent;

    /// <summary>Raised in every frame in which time is stopped.</summary>
    public event EmptyEventHandler? PauseEvent;

    /// <summary>The started manager; null before the start and once it has been destroyed.</summary>
    public static EventManager? Instance { get => field.Exists ? field : null; private set; }

    public static bool isNeedStart() => false;

    public static string BalancerConfigVersion() => "";

    public static void EmptyEvent() { }

    public void LoadPlugin()
    {
        if (Instance != null)
        {
            Owner.Destroy();
            return;
        }
        Instance = this;
        Owner.KeepAcrossLoads();
        AppStart();
        CopySettings();
        if (DebugMode)
            NativeBridge.SetDebugMode(true);
        SendCachedEvents();
        CacheCutomData();
    }

    public void AppStart() => NativeBridge.StartApp();

    public void DrawDebugMenu() => newMenu.Show();

    public void CloseDebugMenu()
    {
        DebugMenu = false;
        newMenu.Reset();
    }

    protected override void Start()
    {
        ZelParseJsonConfig.CreateIfMissing();
        ZelParseJsonConfig.isParseEnd(LoadPlugin);
    }

    protected override void Update()
    {
        CopySettings();
        SetNewLevel();
        ProcessTimescale();
    }

    protected override void OnGUI()
    {
        if (DebugMenu && !customCodeEnable)
            DrawDebugMenu();
    }

    protected override void OnApplicationPause(bool paused)
    {
        zelLogger.Log(paused ? "Pause" : "Resume");
        if (paused)
            NativeBridge.PauseApp();
        else
            NativeBridge.ResumeApp();
    }

    void CopySettings()
    {
        if (customCodeEnable)
            (DebugMenu, DebugMode) = (ccDebugMenu, ccDebugMode);
    }

    void SetNewLevel()
    {
        if (currentLevel == Scenes.Active.Name)
            return;
        currentLevel = Scenes.Active.Name;
        StartScene(Scenes.ActiveIndex, currentLevel);
        NewSceneEvent?.Invoke();
    }

    void ProcessTimescale()
    {
        bool wasStopped = currentTimescale == 0;
        currentTimescale = Time.Scale;
        if (currentTimescale == 0)
            PauseEvent?.Invoke();
        else if (wasStopped)
            ResumeEvent?.Invoke();
    }
}
