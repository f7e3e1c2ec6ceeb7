using System.Text.Json.Nodes;

namespace Skirmish.Game.ZelConfigsParser;

/// <summary>The build parameters, from "zel_builds.txt".</summary>
public static class ZelBuildParamsInside
{
    public const string
        ZEL_BUILDS_FILE_NAME = "zel_builds.txt",
        BUILD_PARAMS_KEY = "build_params",
        BUNDLE_KEY = "bundle",
        INNER_ID_KEY = "innerID",
        PLATFORM_KEY = "platform",
        LANGUAGE_KEY = "language",
        PAYMENT_KEY = "payment",
        UNLOCK_KEY = "unlock",
        HAS_BANNER_KEY = "has_banner",
        BUILD_TYPE_KEY = "build_type";

    static readonly string[] buildTypes = ["release", "test", "screenshot"];

    public static string bundle = "", innerID = "", platform = "", payment = "", build_type = "";
    public static string[] language = [];
    public static bool unlock, hasBanner;
    public static bool _loaded;

    internal static void Read(JsonNode? document)
    {
        var root = document as JsonObject ?? throw new ConfigException($"{ZEL_BUILDS_FILE_NAME} parsing failed!");
        var build = new ConfigSection(root, ZEL_BUILDS_FILE_NAME).FirstOf(BUILD_PARAMS_KEY);
        bundle = build.Text(BUNDLE_KEY);
        innerID = build.Text(INNER_ID_KEY);
        platform = build.Text(PLATFORM_KEY);
        language = build.Texts(LANGUAGE_KEY);
        payment = build.Text(PAYMENT_KEY);
        unlock = build.Bool(UNLOCK_KEY);
        hasBanner = build.Bool(HAS_BANNER_KEY);
        build_type = build.Text(BUILD_TYPE_KEY, buildTypes);
        _loaded = true;
    }
}
