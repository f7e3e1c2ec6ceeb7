using Build = Skirmish.Game.ZelConfigsParser.ZelBuildParamsInside;
using Identity = Skirmish.Game.ZelConfigsParser.ZelAppConfigInside;
using Project = Skirmish.Game.ZelConfigsParser.ZelProjectInfoInside;

namespace Skirmish.Game.ZelConfigsParser;

/// <summary>A copy of the build parameters as they were when it was made.</summary>
public sealed class ZelBuildParams
{
    public readonly string bundle = Build.bundle;
    public readonly string innerID = Build.innerID;
    public readonly string platform = Build.platform;
    public readonly string[] language = [.. Build.language];
    public readonly string payment = Build.payment;
    public readonly bool unlock = Build.unlock;
    public readonly bool hasBanner = Build.hasBanner;
    public readonly string build_type = Build.build_type;
    public readonly bool _loaded = Build._loaded;
}

/// <summary>A copy of the project settings as they were when it was made; only the scene list is shared.</summary>
public sealed class ZelProjectInfo
{
    public readonly string[] availableLanguages = [.. Project.availableLanguages];
    public readonly string[] resolutions = [.. Project.resolutions];
    public readonly string bannerMethod = Project.bannerMethod;
    public readonly banPos bannerPosition = Project.bannerPosition;
    public readonly string orientation = Project.orientation;
    public readonly CustomQualitySetting[] customQualitySettings = [.. Project.customQualitySettings ?? []];
    public readonly bool disableAutoInterstitial = Project.disableAutoInterstitial;
    public readonly bool crossAd = Project.crossAd;
    public readonly bool advertisingAtTheStart = Project.advertisingAtTheStart;
    public readonly float startScreenOpacity = Project.startScreenOpacity;
    public readonly string? enableZelLoggerConsole = Project.enableZelLoggerConsole;
    public readonly string customCodeDebug = Project.customCodeDebug;
    public readonly string[] debugModeForPlugins = [.. Project.debugModeForPlugins];
    public readonly int interstitialDelay = Project.interstitialDelay;
    public readonly List<string>? autoInterstitialScenes = Project.autoInterstitialScenes;
    public readonly bool eventConsole = Project.eventConsole;
    public readonly bool _loaded = Project._loaded;
}

/// <summary>A copy of the build's identity as it was when it was made.</summary>
public sealed class ZelAppConfig
{
    public readonly string buildType = Identity.build_type;
    public readonly string innerID = Identity.inner_id;
    public readonly string[] availableLanguages = [.. Identity.availableLanguages];
    public readonly bool _loaded = Identity._loaded;
}
