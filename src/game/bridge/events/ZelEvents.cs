using Skirmish.Game.ZelConfigsParser;
using Skirmish.Game.ZelLogging;

namespace Skirmish.Game;

/// <summary>
/// The events plug-in: tells the Java side of scenes, pauses and resumes, and receives its messages. Its nested
/// types are the rest of the package.
/// </summary>
public sealed partial class ZelEvents : Component
{
    /// <summary>The name that the Java side sends its messages to.</summary>
    const string ObjectName = "ZelEvents";

    public static readonly ZelLogger zelLogger = ZelLogger.GetInstance("ZelEvents: ");

    static readonly string[] listenerKinds =
        ["banner", "interstitial", "video", "rewardedVideo", "sharing", "internet", "policy"];

    /// <summary>Set by the bootstrap; the settings then follow the <c>cc…</c> fields.</summary>
    public static bool customCodeEnable;

    public static bool ccDebugMode, ccDebugMenu, ccHandleController;
    public static bool ccAutoInterstitial, ccCrossAd, ccAdAtStart, ccAutoPause;
    public static float ccStartScreenOpacity = 0.95f;
    public static int ccInterstitialDelay = 60;
    public static List<AutoInterstitialScene>? ccAutoInterstitialScenes;

    static UI.Menu? newMenu;

    /// <summary>The scenes whose arrival the Java side may hear of; null stands for all.</summary>
    public List<AutoInterstitialScene>? autoInterstitialScenes;

    /// <summary>Scene changes, pauses, resumes, inactivity and turns of the screen reach the Java side.</summary>
    public bool AutoInterstitial = true;

    /// <summary>Time and sound stop while an interstitial shows. It must be on at the start.</summary>
    public bool AutoPause;

    public bool DebugMode, DebugMenu, HandleController, CrossAd;
    public bool AdAtStart = true;
    public float StartScreenOpacity = 0.95f;
    public int InterstitialDelay = 60;
    public string btnIdxOut = "";

    public static event Action? EndInit;

    public static ZelEvents? Instance { get; private set; }
    public static bool isInit { get; private set; }

    /// <summary>Empty until the plug-in has started.</summary>
    public static string currentObjectName { get; private set; } = "";

    /// <summary>Calls back at once when the plug-in has started, and otherwise when it does.</summary>
    public static void isInitPlugin(Action callback)
    {
        if (isInit)
            callback();
        else
            EndInit += callback;
    }

    public void DrawDebugMenu() => (newMenu ??= new UI.Menu()).Show();

    public void CloseDebugMenu()
    {
        DebugMenu = false;
        newMenu?.Reset();
    }

    /// <summary>Writes a line while the running plug-in is in debug mode.</summary>
    internal static void Debug(string? line)
    {
        if (Instance is { DebugMode: true })
            zelLogger.Log(line);
    }

    protected override void Awake()
    {
        ZelParseJsonConfig.CreateIfMissing();
        ZelParseJsonConfig.isParseEnd(LoadPlugin);
    }

    protected override void Update()
    {
        if (customCodeEnable)
        {
            CopySettings();
            if (ccDebugMode)
                NativeBridge.SetDebugMode(true);
        }
        WatchScene();
        ProcessTimescale();
        WatchOrientation();
    }

    protected override void OnGUI()
    {
        if (DebugMenu && !customCodeEnable)
            DrawDebugMenu();
    }

    protected override void OnDestroy()
    {
        Scenes.Loaded -= OnLevelWasLoaded;
        Scenes.Loaded -= PauseAgainAfterLoad;
    }

    void LoadPlugin()
    {
        if (Instance.Exists)
        {
            Owner.Destroy();
            return;
        }
        Instance = this;
        Owner.KeepAcrossLoads();
        currentObjectName = Owner.Name = ObjectName;
        if (customCodeEnable)
            CopySettings();
        ChangeAutoInterstitial();
        if (AutoInterstitial)
            autoInterstitialScenes = AutoInterstitialScene.UpdateList(autoInterstitialScenes, fromInspector: false);
        if (AutoPause)
        {
            // This one holds for the whole run, even if the setting is switched off later.
            Scenes.Loaded += PauseAgainAfterLoad;
            PauseController.Init();
        }
        else
        {
            Scenes.Loaded += OnLevelWasLoaded;
        }
        InterstitialLoadedEvent += NoteInterstitialLoaded;

        NativeBridge.SetDebugMode(DebugMode);
        if (Ad.enableCrossRequired)
            NativeBridge.EnableCross(currentObjectName);
        foreach (string kind in listenerKinds)
            NativeBridge.AddAdListener(currentObjectName, kind);
        isInit = true;
        EndInit?.Invoke();
    }

    void CopySettings()
    {
        (DebugMode, DebugMenu, HandleController) = (ccDebugMode, ccDebugMenu, ccHandleController);
        (CrossAd, AdAtStart, AutoPause) = (ccCrossAd, ccAdAtStart, ccAutoPause);
        (StartScreenOpacity, InterstitialDelay) = (ccStartScreenOpacity, ccInterstitialDelay);
        autoInterstitialScenes = ccAutoInterstitialScenes;
        if (AutoInterstitial == ccAutoInterstitial)
            return;
        AutoInterstitial = ccAutoInterstitial;
        ChangeAutoInterstitial();
    }

    /// <summary>With ad pausing off at the start, follows the setting as it is at each load.</summary>
    void OnLevelWasLoaded(int buildIndex)
    {
        if (AutoPause)
            PauseAgainAfterLoad(buildIndex);
    }

    /// <summary>A new scene may start time again behind an ad that is still on screen.</summary>
    void PauseAgainAfterLoad(int buildIndex)
    {
        if (PauseController.needToPause)
            StartSequence(PauseController.SetPauseIfNecessery());
    }
}
