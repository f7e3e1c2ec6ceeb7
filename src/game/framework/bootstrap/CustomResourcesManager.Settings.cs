using Skirmish.Game.Tallyweave;
using Skirmish.Game.ZelConfigsParser;
using Skirmish.Game.ZelLogging;
using QualitySetup = Skirmish.Game.CustomQualitySetup.CustomQualitySetup;

namespace Skirmish.Game.CustomCode;

// The settings: given by the boot scene, overridden by the project file, and pushed to the plug-ins every frame.
public sealed partial class CustomResourcesManager
{
    /// <summary>The next scene is loaded only from the scene of this name.</summary>
    public string customCodeSceneName = "SceneCustomCode";

    public bool shouldLoadNextScene = true;
    public bool debugMenu;

    public bool enableAssetBundles;
    public string assetBundlesNextSceneName = "";

    public bool enableTallyweave = true;
    public bool tallyweaveDebugMode;

    public bool enableZelEvents = true;
    public bool zelEventsAutoInterstitial = true, zelEventsAdAtStart = true;
    public bool zelEventsCrossAd, zelEventsDebugMode, zelEventsAutoPause;
    public List<ZelEvents.AutoInterstitialScene>? zelEventsAutoInterstitialScenes;
    public float zelEventsStartScreenOpacity = 0.95f;

    /// <summary>Only held; the events plug-in keeps a delay of its own.</summary>
    public int zelEventsInterstitialDelay = 60;

    public bool enableZelLogger = true, enableLogConsole = true;
    public int consoleFontSize = 25, consoleLineSize = 300;

    /// <summary>Only held; the console colours a line by its level.</summary>
    public Color consoleTextColor = Color.White;

    public bool enableCustomQualitySetup = true;
    public bool cqsCustomMode;

    void ApplyProjectSettings()
    {
        zelEventsAutoInterstitial = !ZelProjectInfoInside.disableAutoInterstitial;
        zelEventsCrossAd = ZelProjectInfoInside.crossAd;
        zelEventsAdAtStart = ZelProjectInfoInside.advertisingAtTheStart;
        zelEventsStartScreenOpacity = ZelProjectInfoInside.startScreenOpacity;
        enableLogConsole |= ZelProjectInfoInside.enableZelLoggerConsole != null;
        if (bool.TryParse(ZelProjectInfoInside.customCodeDebug, out bool showsMenu))
            debugMenu = showsMenu;
        foreach (string plugin in ZelProjectInfoInside.debugModeForPlugins)
            SwitchDebugModeOn(plugin);
        if (zelEventsAutoInterstitial && ZelProjectInfoInside.autoInterstitialScenes != null)
        {
            zelEventsAutoInterstitialScenes =
                ZelEvents.AutoInterstitialScene.UpdateList(zelEventsAutoInterstitialScenes, fromInspector: false);
        }
    }

    /// <summary>The end of a plug-in's name is enough, in either case: "events" stands for "ZelEvents".</summary>
    void SwitchDebugModeOn(string plugin)
    {
        if (Names(nameof(tallyweaveDebugMode)))
            tallyweaveDebugMode = true;
        else if (Names(nameof(zelEventsDebugMode)))
            zelEventsDebugMode = true;

        bool Names(string setting) => setting.Contains($"{plugin}debugmode", StringComparison.OrdinalIgnoreCase);
    }

    void ThrowParameters()
    {
        CustomResourcesManagerAssetBundles.nextSceneName = assetBundlesNextSceneName;
        EventManager.ccDebugMode = tallyweaveDebugMode;
        ZelEvents.ccDebugMode = zelEventsDebugMode;
        ZelEvents.ccAutoInterstitial = zelEventsAutoInterstitial;
        ZelEvents.ccAutoInterstitialScenes = zelEventsAutoInterstitialScenes;
        ZelEvents.ccCrossAd = zelEventsCrossAd;
        ZelEvents.ccAdAtStart = zelEventsAdAtStart;
        ZelEvents.ccStartScreenOpacity = zelEventsStartScreenOpacity;
        ZelEvents.ccAutoPause = zelEventsAutoPause;
        ZelLoggerConsole.ccEnableConsole = enableLogConsole;
        ZelLoggerConsole.ccFontSize = consoleFontSize;
        ZelLoggerConsole.ccLineSize = consoleLineSize;
        QualitySetup.ccCustomMode = cqsCustomMode;
    }
}
