using System.Text.Json.Nodes;

namespace Skirmish.Game;

/// <summary>The offers section of the stored remote configuration, parsed anew on every read.</summary>
static class StoredOffers
{
    public const string PreferenceKey = "default_storage_configs";

    public static JsonNode? Section => Json.Parse(Preferences.GetString(PreferenceKey)).At("offers");

    public static JsonNode? Config(params IEnumerable<string> keys) => Section.At("config").At(keys);

    /// <summary>The window of the offer that the configuration names for a place, or null.</summary>
    public static InterstitialWindow? WindowOfPlace(string placeId) =>
        Config("InterstitialPlaces", placeId) is { } offerId && InterstitialContainer.Instance.Exists
            ? InterstitialContainer.Instance[offerId.Text]?.interstitialWindow
            : null;
}
