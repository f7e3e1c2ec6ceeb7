using System.Text.Json.Nodes;

namespace Skirmish.Game.GameDev.Extensions.OviInspectorParse;

/// <summary>There is no remote configuration at all, which is not the same as one that lacks a value.</summary>
public sealed class NoRemoteConfigurationException() : Exception("There is no remote configuration to read.");

/// <summary>Reads the offers' settings by paths such as "Window/Title", and fetches them first if need be.</summary>
public static class OviParseData
{
    const string PROVIDER = "offers", CONFIG = "config";

    /// <summary>The keys of the last walk.</summary>
    public static List<string> dataLinkArray = [];

    /// <summary>What the last walk reached.</summary>
    public static JsonNode? currentJson;

    /// <exception cref="NoRemoteConfigurationException" />
    public static JsonNode? GetElementData(string path)
    {
        InitJson(path);
        return currentJson;
    }

    /// <summary>
    /// The value's JSON text without its quotes: "null" when it is missing, empty without a document.
    /// </summary>
    public static string GetElement(string path)
    {
        try
        {
            return GetElementData(path).JsonText.Trim(' ', '\'', '"');
        }
        catch (NoRemoteConfigurationException absent)
        {
            Log.Error(absent.Message);
            return "";
        }
    }

    public static void InitData()
    {
        if (RUDconfigsHandler.default_storage_configs_load is "" or RUDconfigsHandler.Failed)
            RUDconfigsHandler.RUDConfigs();
    }

    /// <exception cref="NoRemoteConfigurationException" />
    public static void InitJson(string path)
    {
        InitData();
        dataLinkArray = [PROVIDER, CONFIG, .. path.Split('/')];
        currentJson = (RUDconfigsHandler.jsonNode ?? throw new NoRemoteConfigurationException()).At(dataLinkArray);
    }
}
