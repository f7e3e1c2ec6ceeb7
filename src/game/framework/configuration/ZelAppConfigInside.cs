using System.Text.Json.Nodes;

namespace Skirmish.Game.ZelConfigsParser;

/// <summary>The remote configuration's service and the build's identity, from "app_config.json".</summary>
public static class ZelAppConfigInside
{
    public const string
        ZEL_APP_FILE_NAME = "app_config.json",
        OVI_KEY = "ovi",
        MAIN_OVI_DOMAIN_KEY = "main_ovi_domain",
        RESERVE_OVI_DOMAIN_KEY = "reserve_ovi_domain",
        OPTIONS_KEY = "options",
        PROVIDER_KEY = "provider",
        META_KEY = "meta",
        BUILD_PARAMS_KEY = "build_params",
        BUILD_TYPE_KEY = "build_type",
        INNER_ID_KEY = "inner_id",
        AVAILABLE_LANGUAGES_KEY = "available_languages";

    public static string main_ovi_domain = "", reserve_ovi_domain = "", build_type = "", inner_id = "";
    public static string[] availableLanguages = [];
    public static bool _loaded;

    /// <summary>The shape of one entry of the "options" list.</summary>
    public sealed record options(string provider, string meta);

    // The messages differ in their blanks and marks, and people search logs for them as they are.
    internal static void Read(JsonNode? document)
    {
        JsonNode? service = document.At(OVI_KEY), build = document.At(BUILD_PARAMS_KEY);
        main_ovi_domain = Required(service, MAIN_OVI_DOMAIN_KEY, missing: "missing ", empty: "empty");
        reserve_ovi_domain = Required(service, RESERVE_OVI_DOMAIN_KEY, missing: "missing ", empty: "empty");
        build_type = Required(build, BUILD_TYPE_KEY, missing: "missing", empty: "empty!");
        inner_id = Required(build, INNER_ID_KEY, missing: "missing ", empty: "empty!");
        var languages = build.At(AVAILABLE_LANGUAGES_KEY) as JsonArray
            ?? throw Broken($"missing {AVAILABLE_LANGUAGES_KEY}");
        availableLanguages = [.. languages.Select(language => language.Text)];
        _loaded = true;
    }

    static string Required(JsonNode? section, string key, string missing, string empty) => section.At(key) switch
    {
        null => throw Broken(missing + key),
        { Text: "" } => throw Broken($"{key} {empty}"),
        var value => value.Text,
    };

    static ConfigException Broken(string fault) => new($"In file {ZEL_APP_FILE_NAME}, key {fault}");
}
