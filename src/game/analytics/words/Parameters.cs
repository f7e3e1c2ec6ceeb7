namespace Skirmish.Game;

/// <summary>Words that are set in the analytics word table together.</summary>
public sealed class Parameters : DataAsset
{
    public List<Pair> pairs = [];

    public void SetParameters() =>
        pairs.ForEach(pair => AnalyticsDictionaryExtensions.SetAnalyticsWord(pair.Key, pair.Value));

    public void UnsetParameters() =>
        pairs.ForEach(pair => AnalyticsDictionaryExtensions.SetAnalyticsWord(pair.Key, ""));

    /// <summary>Adds the pairs whose keys the map lacks.</summary>
    public DataMap AddParams(DataMap dict)
    {
        pairs.ForEach(pair => dict.TryAdd(pair.Key, pair.Value));
        return dict;
    }

    public sealed record Pair(string Key, string Value);
}
