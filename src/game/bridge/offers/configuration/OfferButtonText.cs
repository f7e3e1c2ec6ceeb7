using System.Text.Json.Nodes;
using Skirmish.Game.GameDev.Extensions.OviInspectorParse;

namespace Skirmish.Game;

/// <summary>Writes the configured text of an offer's button, in the device's language, into its label.</summary>
public sealed class OfferButtonText : Component
{
    public InterstitialData? interstitialData;

    protected override void Awake() =>
        Get<Label>().Text = OfferButtonTextParser.CurrentButtonText(interstitialData, Device.Language);
}

/// <summary>Finds an offer's button text: in the language asked for, else in English, else empty.</summary>
public static class OfferButtonTextParser
{
    const string English = "EN";

    public static readonly string[] Keys = [English, "DE", "IT", "ES", "PT", "FR", "ZH", "JA", "RU", "KO"];

    public static string CurrentButtonText(InterstitialData? data, DeviceLanguage language) => data == null
        ? ""
        : CurrentButtonText(
            ParseJsonToDictionary(StoredOffers.Config("Interstitial", data.Id, "button_text")), language);

    public static Dictionary<string, string> ParseJsonToDictionary(JsonNode? node) =>
        Keys.Where(code => node.At(code) != null).ToDictionary(code => code, code => node.At(code).Text);

    public static string CurrentButtonText(Dictionary<string, string> texts, DeviceLanguage language) =>
        CurrentButtonText(texts, OviTextChanger.CodeOf(language));

    public static string CurrentButtonText(Dictionary<string, string> texts, string code) =>
        texts.GetValueOrDefault(code) ?? texts.GetValueOrDefault(English, "");
}
