/*
 * Turns the sections of the offers configuration into cool-downs, mark switches and lists of
 * offers. The first two parsers change the objects they are given, while the cycle parser builds
 * new lists that refer to the same offer objects. The session table yields positions in those
 * lists, so the numbering must follow the configuration's order.
 */
using System.Text.Json.Nodes;

namespace Skirmish.Game;

/// <summary>Reads the offers' cool-downs. An offer that the configuration does not name keeps its own.</summary>
public static class OviInterstitialParser
{
    public static void InitInterstitials(List<InterstitialData> offers, JsonNode? node) =>
        offers.ForEach(offer => InitInterstitial(offer, node.At(offer.Id)));

    public static void InitInterstitial(InterstitialData offer, JsonNode? node) =>
        offer.Interval = node.At("interval").Int ?? offer.Interval;
}

/// <summary>Reads the marks' switches. A key that the configuration does not name keeps its own.</summary>
public static class OviMarkParser
{
    public static void InitMark(MarkData? marks, JsonNode? node)
    {
        foreach (var mark in marks?.InterstitialKeys ?? [])
        {
            // An absent key leaves the switch alone, but a present value that does not read as a
            // boolean turns it off.
            if (node.At(mark.key) is { } value)
                mark.isShowing = value.Bool ?? false;
        }
    }
}

/// <summary>Reads the cycles, the start offers and the session table that chooses among them.</summary>
public static class OviCycleParser
{
    /// <summary>
    /// An unknown id becomes the default offer, or drops out of the cycle when there is no default.
    /// A cycle left empty still keeps its number.
    /// </summary>
    public static void InitCycles(
        InterstitialData? defaultInterstitial, List<InterstitialData> offers, JsonNode? node,
        out List<InterstitialCyclesData> cycles) =>
        cycles =
        [
            .. node.Items.Select((cycle, number) => new InterstitialCyclesData(number,
            [
                .. cycle.Items.Select(id => Interstitial(Id(id), defaultInterstitial, offers)).Where(o => o != null),
            ])),
        ];

    /// <summary>
    /// Without a default, an unknown id stays as an entry with a null offer.
    /// </summary>
    public static void InitStartInterstitial(
        InterstitialData? defaultStartInterstitial, List<InterstitialData> offers, JsonNode? node,
        out List<StartInterstitialData> startOffers) =>
        startOffers =
        [
            .. node.Items.Select((id, number) =>
                new StartInterstitialData(number, Interstitial(Id(id), defaultStartInterstitial, offers))),
        ];

    public static void InitCurrentVersionOnSession(JsonNode? node, out List<int> cycles, out List<int> startOffers)
    {
        cycles = Column("Cycles");
        startOffers = Column("StartInterstitial");

        // Entries without a number are skipped: 0, none, 2 gives [0, 2], so the two columns can
        // differ in length.
        List<int> Column(string name) => [.. node.Items.Select(entry => entry.At(name).Int).OfType<int>()];
    }

    public static InterstitialData? Interstitial(
        string id, InterstitialData? fallback, List<InterstitialData> offers) =>
        offers.Find(offer => offer.Id == id) ?? fallback;

    /// <summary>
    /// Stripping the quotes lets the number 7 and the text "7" name the same offer.
    /// </summary>
    static string Id(JsonNode? element) => element.JsonText.Replace("\"", "");
}
