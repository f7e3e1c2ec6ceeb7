using System.Text;
using System.Text.Json.Nodes;
using Skirmish.Game.Tallyweave;
using static Skirmish.Game.RUDStaticData;

namespace Skirmish.Game;

/// <summary>
/// The remote configuration: one JSON object with a member for each provider. It comes from the service, or else from
/// the last good answer, or else from the file that ships with the game.
/// </summary>
public static class RUDconfigsHandler
{
    /// <summary>The preference that holds the document's text once it has been fetched.</summary>
    public const string CacheKey = "default_storage_configs";

    /// <summary>What a failed request gives in place of an answer.</summary>
    public const string Failed = "error";

    const string ShippedFile = "default_storage_config.json";

    public static string default_storage_configs_load = "", postRequestResult = "", balancer_config = "";

    /// <summary>Null before the fetch, and after it when not even the shipped file could be read.</summary>
    public static JsonNode? jsonNode;

    public static string mod => field ??= GetMod();
    public static string UID => field ??= GetUniqueID();

    /// <summary>
    /// Fetches the document, once a run. It holds up the frame until the service answers or times out.
    /// </summary>
    public static void RUDConfigs()
    {
        if (one_call)
            return;
        one_call = true;
        if (UpdateVersionApp())
            Preferences.Delete(CacheKey);
        default_storage_configs_load = GetConfigs();
        if (default_storage_configs_load == Failed)
            balancer_config = Failed;

        string? text = Document(default_storage_configs_load) ?? Document(Preferences.GetString(CacheKey)) ?? Shipped();
        if (text == null)
            Preferences.Delete(CacheKey);
        else
            Preferences.Set(CacheKey, text);
        Preferences.Save();
        jsonNode = Json.Parse(text);
        ReportVersions();
    }

    /// <summary>The service's answer, or <see cref="Failed"/> when there is none or it is not a JSON object.</summary>
    public static string GetConfigs()
    {
        parse_app_config();
        using var request = new WebRequest(main_ovi_domain + url_ovi)
        {
            Body = Encoding.ASCII.GetBytes($$"""{"mode": "{{mod}}","uid": "{{UID}}", "configs":{{options_ovi}}}"""),
            Headers = { ["Content%20Type"] = "application/json" },
            Timeout = url_timeOut,
        };
        if (request.Send().Block().TimedOut)
            Log.Info("timeOut превышен");
        postRequestResult = request.Text;
        error_auth = error_code_auth =
            request.Error ?? (Document(postRequestResult) == null ? "The answer is not a JSON object." : "");
        return error_auth == "" ? postRequestResult : Failed;
    }

    public static string GetParamToString(string provider, string param) => Param(jsonNode, provider, param).JsonText;

    public static int GetParamToInt(string provider, string param) =>
        Param(Json.Parse(Preferences.GetString(CacheKey)), provider, param).Int ?? NotFound(param, 0);

    public static float GetParamFloat(string provider, string param) =>
        Param(jsonNode, provider, param).Float ?? NotFound(param, 0f);

    public static bool GetParamBool(string provider, string param) =>
        Param(jsonNode, provider, param).Bool ?? NotFound(param, false);

    public static JsonNode GetParamObject(string provider, string param) =>
        Param(jsonNode, provider, param) as JsonObject ?? NotFound<JsonNode>(param, "");

    public static JsonArray GetParamJSONArray(string provider, string param) =>
        Param(jsonNode, provider, param) as JsonArray ?? NotFound<JsonArray>(param, []);

    static JsonNode? Param(JsonNode? document, string provider, string param) => document.At(provider, "config", param);

    static T NotFound<T>(string param, T neutral)
    {
        Log.Error($"Не Найден \"{param}\" параметр");
        return neutral;
    }

    /// <summary>The text itself when it is a JSON object, else null.</summary>
    static string? Document(string text) => Json.Parse(text) is JsonObject ? text : null;

    static string? Shipped()
    {
        using var file = DataFolder.Request(ShippedFile).Block();
        string? text = file.Error == null ? Document(file.Text) : null;
        if (text == null)
            Log.Error($"{ShippedFile} can't be read: {file.Error ?? "it is not a JSON object."}");
        return text;
    }

    static void ReportVersions()
    {
        DataMap versions = [];
        foreach (string provider in listProvider)
            versions[provider] = jsonNode.At(provider, "version").Text;
        EventManager.LogEvent("init balancer", versions);
        EventManager.SetCustomData(versions);
    }
}
