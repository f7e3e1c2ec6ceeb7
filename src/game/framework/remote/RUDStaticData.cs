using Skirmish.Game.ZelConfigsParser;
using static Skirmish.Game.ZelConfigsParser.ZelAppConfigInside;

namespace Skirmish.Game;

/// <summary>
/// What the request for the remote configuration is made from: the service's settings and this install.
/// </summary>
public static class RUDStaticData
{
    const string VersionKey = "vers_app", InstallIdKey = "uniqueID";

    /// <summary>The seconds of real time that the request may take.</summary>
    public static float url_timeOut = 10;

    /// <summary>The fetch has run in this run.</summary>
    public static bool one_call;

    /// <summary>"true" or "false" once <see cref="UpdateVersionApp"/> has been asked.</summary>
    public static string update_version = "";

    public static List<string> listProvider = [];
    public static string options_ovi = "", main_ovi_domain = "", reserve_ovi_domain = "";
    public static string url_ovi = "/api/v1/get-config";

    /// <summary>Why the last request failed.</summary>
    public static string error_auth = "", error_code_auth = "";

    public static string version_app => Device.Host.AppVersion;

    public static string GetMod() => ZelBuildParamsInside.build_type == "release" ? "live" : "test";

    /// <summary>The install id, which is made on first use and kept for good.</summary>
    public static string GetUniqueID()
    {
        if (Preferences.GetString(InstallIdKey) == "")
        {
            Preferences.Set(InstallIdKey, $"{Device.Host.NewUniqueId()}");
            Preferences.Save();
        }
        return Preferences.GetString(InstallIdKey);
    }

    /// <summary>True throughout the first run of this version of the app.</summary>
    public static bool UpdateVersionApp()
    {
        if (update_version == "")
        {
            update_version = Preferences.GetString(VersionKey) != version_app ? "true" : "false";
            Preferences.Set(VersionKey, version_app);
            Preferences.Save();
        }
        return update_version == "true";
    }

    public static void parse_app_config()
    {
        using var file = DataFolder.Request(ZEL_APP_FILE_NAME).Block();
        var service = Json.Parse(file.Text).At(OVI_KEY);
        listProvider = [.. service.At(OPTIONS_KEY).Items.Select(option => option.At(PROVIDER_KEY).Text)];
        options_ovi = service.At(OPTIONS_KEY).JsonText;
        reserve_ovi_domain = Domain(RESERVE_OVI_DOMAIN_KEY);
        main_ovi_domain = Domain(MAIN_OVI_DOMAIN_KEY);

        string Domain(string key)
        {
            if (service.At(key) is { } domain)
                return domain.Text;
            Log.Error($"{key} не найден");
            return RUDconfigsHandler.Failed;
        }
    }
}
