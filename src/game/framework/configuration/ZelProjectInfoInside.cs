using System.Text.Json.Nodes;

namespace Skirmish.Game.ZelConfigsParser;

public readonly record struct banPos(string x, string y);

/// <summary>The quality for devices with less than <paramref name="ram"/> megabytes of memory.</summary>
public sealed record CustomQualitySetting(int ram, int qualityLevel, int masterTextureLimit);

/// <summary>The project settings, from "zel_project.txt".</summary>
public static class ZelProjectInfoInside
{
    public const string
        ZEL_PROJECT_FILE_NAME = "zel_project.txt",
        PROJECT_INFO_KEY = "project_info",
        AVAILABLE_LANGUAGES_KEY = "available_languages",
        QUALITY_SETTINGS_KEY = "quality_settings",
        RAM_KEY = "ram",
        QUALITY_LEVEL_KEY = "quality_level",
        MASTER_TEXTURE_LIMIT_KEY = "master_texture_limit",
        BANNER_METHOD_KEY = "banner_method",
        BANNER_POSITION_KEY = "banner_position",
        ORIENTATION_KEY = "orientation",
        RESOLUTION_KEY = "resolutions",
        DISABLE_AUTO_INTERSTITIAL_KEY = "disable_auto_interstitial",
        CROSS_AD_KEY = "cross_ad",
        AD_AT_THE_START_KEY = "advertising_at_the_start",
        START_SCREEN_OPACITY_KEY = "start_screen_opacity",
        ENABLE_ZELLOGGER_CONSOLE_KEY = "enable_zellogger_console",
        CUSTOM_CODE_DEBUG_KEY = "custom_code_debug",
        DEBUG_MODE_FOR_PLUGINS_KEY = "debug_mode_for_plugins",
        INTERSTITIAL_DELAY_KEY = "interstitial_delay",
        AUTO_INTERSTITIAL_SCENES_KEY = "auto_interstitial_scenes",
        EVENT_CONSOLE = "event-console",
        APP_ID = "app_id",
        BALANCER_APP_ID = "balancer_app_id",
        OFFERS_APP_ID = "offers_app_id";

    static readonly string[]
        bannerMethods = ["none", "file", "check", "mapp", "xml", "del", "script"],
        bannerColumns = ["left", "center", "right"],
        bannerRows = ["top", "center", "bottom"],
        orientations = ["ll", "lr", "p", "pud", "ar"];

    public static string[] availableLanguages = [], resolutions = [], debugModeForPlugins = [];
    public static string bannerMethod = "", orientation = "";
    public static banPos bannerPosition = new("", "");
    public static CustomQualitySetting[]? customQualitySettings;
    public static bool disableAutoInterstitial, crossAd, advertisingAtTheStart, eventConsole;
    public static float startScreenOpacity;

    /// <summary>Any text at all switches the console on.</summary>
    public static string? enableZelLoggerConsole;

    /// <summary>"True", "False", or empty when the file does not say.</summary>
    public static string customCodeDebug = "";

    public static int interstitialDelay, app_id, balancer_app_id, offers_app_id;
    public static List<string>? autoInterstitialScenes;
    public static bool _loaded;

    internal static void Read(JsonNode? document)
    {
        var root = document as JsonObject
            ?? throw new ConfigException($"{ZEL_PROJECT_FILE_NAME} field parsing failed!");
        ReadInfo(new ConfigSection(root, ZEL_PROJECT_FILE_NAME).Section(PROJECT_INFO_KEY));
        ReadOptionalSettings(root);
        _loaded = true;
    }

    static void ReadInfo(ConfigSection info)
    {
        availableLanguages = info.Texts(AVAILABLE_LANGUAGES_KEY);
        if (info.Node[QUALITY_SETTINGS_KEY] is JsonArray presets)
            customQualitySettings = [.. presets.Select(Preset)];
        bannerMethod = info.Text(BANNER_METHOD_KEY, bannerMethods);
        var position = info.Section(BANNER_POSITION_KEY);
        bannerPosition = new(position.Text("x", bannerColumns), position.Text("y", bannerRows));
        orientation = info.Text(ORIENTATION_KEY, orientations);
        resolutions = info.Texts(RESOLUTION_KEY);
    }

    static CustomQualitySetting Preset(JsonNode? preset) => new(
        preset.At(RAM_KEY).Int ?? 0,
        preset.At(QUALITY_LEVEL_KEY).Int ?? 0,
        preset.At(MASTER_TEXTURE_LIMIT_KEY).Int ?? 0);

    static void ReadOptionalSettings(JsonObject root)
    {
        disableAutoInterstitial = Switch(DISABLE_AUTO_INTERSTITIAL_KEY) ?? false;
        crossAd = Switch(CROSS_AD_KEY) ?? false;
        app_id = root[APP_ID].Int ?? 0;
        balancer_app_id = root[BALANCER_APP_ID].Int ?? 0;
        offers_app_id = root[OFFERS_APP_ID].Int ?? 0;
        advertisingAtTheStart = Switch(AD_AT_THE_START_KEY) ?? true;
        startScreenOpacity = root[START_SCREEN_OPACITY_KEY].Float ?? 0.95f;
        enableZelLoggerConsole = root[ENABLE_ZELLOGGER_CONSOLE_KEY] is { IsString: true } console ? console.Text : null;
        customCodeDebug = $"{Switch(CUSTOM_CODE_DEBUG_KEY)}";
        debugModeForPlugins = [.. Texts(DEBUG_MODE_FOR_PLUGINS_KEY) ?? []];
        interstitialDelay = root[INTERSTITIAL_DELAY_KEY].Int ?? 60;
        autoInterstitialScenes = Texts(AUTO_INTERSTITIAL_SCENES_KEY);
        eventConsole = Switch(EVENT_CONSOLE) ?? false;

        bool? Switch(string key) => root[key].IsBool ? root[key].Bool : null;

        List<string>? Texts(string key) => (root[key] as JsonArray)?.Select(item => item.Text).ToList();
    }
}
