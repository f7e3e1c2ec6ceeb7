namespace Skirmish.Game;

/// <summary>
/// The run's word table: buttons and offers set words under keys, and events carry the words of theirs.
/// </summary>
public static class AnalyticsDictionaryExtensions
{
    static readonly Dictionary<string, string> analyticsKeys = new() { ["place"] = "start_offer" };

    public static void SetAnalyticsWord(string key, string word) => analyticsKeys[key] = word;

    public static string GetAnalyticsWord(string key) => analyticsKeys.TryAdd(key, "") ? "" : analyticsKeys[key];

    /// <summary>Adds the key's word unless it is blank or missing. The map must not hold the key yet.</summary>
    public static DataMap TryAddWord(this DataMap dict, string key)
    {
        if (analyticsKeys.TryGetValue(key, out string? word) && !string.IsNullOrWhiteSpace(word))
            dict.Add(key, word);
        return dict;
    }

    public static DataMap TryAddWords(this DataMap dict, IEnumerable<string> keys) => keys.Aggregate(dict, TryAddWord);
}
