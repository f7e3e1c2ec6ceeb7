/*
 * Matches a language code to its position in a table, which is also its enumeration value, with
 * Chinese split by country first.
 */
namespace Skirmish.Desktop;

/// <summary>Turns the system's locale codes into device languages.</summary>
public static class Locales
{
    /// <summary>The codes of each <see cref="DeviceLanguage"/>, in that enumeration's order.</summary>
    static readonly string[] Codes =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl",
        "en", "et", "fo", "fi", "fr", "de", "el", "he", "hu", "is",
        "id", "it", "ja", "ko", "lv", "lt", "no nb nn", "pl", "pt", "ro",
        "ru", "sr hr bs", "sk", "sl", "es", "sv", "th", "tr", "uk", "vi",
    ];

    /// <summary>
    /// For example, nb is found in entry 26, whose number is cast to the language. Chinese without
    /// a country falls through to the table; an unlisted or null code gives Unknown.
    /// </summary>
    public static DeviceLanguage Language(string? code, string? country) => (code, country) switch
    {
        ("zh", "TW" or "HK" or "MO" or "Hant") => DeviceLanguage.ChineseTraditional,
        ("zh", not null) => DeviceLanguage.ChineseSimplified,
        _ => Array.FindIndex(Codes, codes => codes.Split(' ').Contains(code)) is >= 0 and var index
            ? (DeviceLanguage)index
            : DeviceLanguage.Unknown,
    };
}
