using Skirmish.Game.Tallyweave;
using Skirmish.Game.ZelConfigsParser;
using Skirmish.Game.ZelLogging;
using QualitySetup = Skirmish.Game.CustomQualitySetup.CustomQualitySetup;

namespace Skirmish.Game.CustomCode;

/// <summary>
/// The bootstrap: has the configuration files read, starts the plug-ins that the resource folder "CustomCode" names,
/// and announces the end of start-up.
/// </summary>
public sealed partial class CustomResourcesManager : Component
{
    const string CUSTOM_ITEM_PATH = "CustomCode";
    const float EventConsoleDelay = 0.2f;

    internal static readonly ZelLogger zelLogger = ZelLogger.GetInstance("CustomResourceManager: ");

    public static CustomResourcesManager? Instance;
    public static bool isInit;

    /// <summary>The plug-ins are being made; they have been made.</summary>
    static bool isLoading, isLoadScript;

    public SceneObject? zelEventsGO;

    string pluginsNames = "";
    List<string> classes = [];

    /// <summary>Raised once, when the plug-ins have been made and just before <see cref="isInit"/> is set.</summary>
    public static event Action? EndInit;

    /// <summary>Calls back at once when start-up has ended, and otherwise when it does.</summary>
    public static void isInitPlugin(Action callback)
    {
        if (isInit)
            callback();
        else
            EndInit += callback;
    }

    public void OnApplicationInactive() => ZelEvents.OnApplicationInactive();

    protected override void Awake() => Init();

    protected override void Update() => ThrowParameters();

    void Init()
    {
        if (!KeepAsOnly(ref Instance))
            return;
        ZelParseJsonConfig.CreateIfMissing();
        pluginsNames += "    Zel Configs Parser\n";
        ZelLoggerConsole.customCodeEnable = ZelEvents.customCodeEnable = true;
        EventManager.customCodeEnable = QualitySetup.customCodeEnable = true;
        ThrowParameters();
        ZelParseJsonConfig.isParseEnd(LoadPlugin);
    }

    void LoadPlugin()
    {
        // The reader reports the build and project files even when "app_config.json" has already ended the run.
        if (isLoading || isLoadScript || App.ExitCode != null)
            return;
        isLoading = true;
        ApplyProjectSettings();
        // Some plug-ins read a setting once, as they start.
        ThrowParameters();
        LoadClassesByResources();
        MakeItems();
        zelLogger.Log($"Starts with plugins:\n{pluginsNames[..^1]}");
        isLoadScript = true;
        if (ZelProjectInfoInside.eventConsole && ZelBuildParamsInside.build_type == "test")
            this.CallAfter(EventConsoleDelay, StartApp);
        else
            StartApp();
        isLoading = false;
    }

    void LoadClassesByResources() =>
        classes = [.. Resources.Names(CUSTOM_ITEM_PATH).OrderBy(name => name == nameof(ZelLoggerConsole))];

    void MakeItems()
    {
        if (enableAssetBundles)
            Owner.Add<CustomResourcesManagerAssetBundles>();
        foreach (string name in classes)
        {
            try
            {
                MakeItem(name);
            }
            catch (Exception failure)
            {
                zelLogger.LogException(failure);
            }
        }
    }

    void MakeItem(string name)
    {
        if (name == nameof(ZelEvents) && enableZelEvents)
            zelEventsGO = Make("ZelEvents", "Zel Events", () => [new ZelEvents()]);
        else if (name == nameof(CustomQualitySetup) && enableCustomQualitySetup)
            Make("CustomQualitySetup", "Custom Quality Setup", () => [new QualitySetup()]);
        else if (name == nameof(EventManager) && enableTallyweave)
            Make("Tallyweave", "Tallyweave", () => [new EventManager()]);
        else if (name == nameof(ZelLoggerConsole) && enableZelLogger)
            Make("ZelLogger", "Zel Logger", () => [new ZelLoggerConsole(), new Image()]);
    }

    /// <summary>
    /// Makes a plug-in's object and a copy, which it returns; the plug-in's own rule keeps one of them.
    /// </summary>
    SceneObject Make(string objectName, string title, Func<Component[]> components)
    {
        var plugin = new Template(objectName, () => new SceneObject(objectName).With(components()));
        plugin.Create();
        var copy = plugin.Create();
        pluginsNames += $"    {title}\n";
        return copy;
    }

    void StartApp()
    {
        bool bundleOpensNextScene = enableAssetBundles && assetBundlesNextSceneName != "";
        if (shouldLoadNextScene && !bundleOpensNextScene)
            LoadNextScene();
        EndInit?.Invoke();
        isInit = true;
        ZelLoggerConsole.customCodeIsInit = true;
    }

    void LoadNextScene()
    {
        if (Scenes.Active.Name == customCodeSceneName)
            Scenes.Load(BuildIndex.Loader);
    }
}
