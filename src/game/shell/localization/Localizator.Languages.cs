/*
 * Chooses the language in which texts are looked up and handles the debug settings kept in the
 * preferences. Init first reads the debug language in the editor, then SetDefaultLanguage passes
 * the configured tokens through the SetLanguages overloads: strings become languages, and the last
 * overload matches them against the device's language. That order matters, because a device
 * language outside the list replaces the debug language too. Lookups by key alone later set
 * defaultLanguage anew from the device.
 */
using Skirmish.Game.ZelConfigsParser;
using static Skirmish.Engine.DeviceLanguage;

namespace Skirmish.Game;

// Which languages there are, and which of them is used.
public static partial class Localizator
{
    const string DebugLanguageEntry = "debug_language";
    const string EditorDebugEntry = "localizator_editor_debug";

    /// <summary>
    /// The second choice of a lookup, after the requested language and before English.
    /// </summary>
    static DeviceLanguage defaultLanguage = English;
    static List<DeviceLanguage> languages = [];

    /// <summary>The configuration's language tokens. Its values are the supported languages.</summary>
    public static IReadOnlyDictionary<string, DeviceLanguage> LanguageKeyCompare { get; } =
        new (DeviceLanguage Language, string[] Tokens)[]
        {
            (English, ["US", "EN", "GB", "AU"]), (German, ["DE"]), (Spanish, ["ES"]), (French, ["FR"]),
            (Chinese, ["CN", "ZH"]), (Japanese, ["JP", "JA"]), (Russian, ["RU"]), (Korean, ["KR", "KO"]),
            (Italian, ["IT"]), (Portuguese, ["PT"]),
        }.SelectMany(entry => entry.Tokens, (entry, token) => (token, entry.Language)).ToDictionary();

    /// <summary>Whether the configuration gave a default language.</summary>
    public static bool DefLangLoaded { get; private set; }

    /// <summary>The language of lookups in the editor.</summary>
    public static DeviceLanguage DebugLanguage { get; set; }

    public static DeviceLanguage CheckLang(DeviceLanguage language) =>
        LanguageKeyCompare.Values.Contains(language) ? language : English;

    public static DeviceLanguage SafeConvertLanguage(DeviceLanguage lang) =>
        lang is ChineseSimplified or ChineseTraditional ? Chinese : lang;

    /// <summary>
    /// Tokens match by exact case: "GB" gives English, while "gb" gives Unknown, which SetLanguages
    /// reports and drops.
    /// </summary>
    public static DeviceLanguage ConvertLanguage(string token) => LanguageKeyCompare.GetValueOrDefault(token, Unknown);

    public static bool IsEastLanguage(DeviceLanguage language) => language is Chinese or Japanese or Korean;

    public static bool IsEditorDebug() => Preferences.GetInt(EditorDebugEntry, 1) == 1;

    public static void SetEditorDebug(bool state)
    {
        Log.Info($"Editor Debug Set State: {state}");
        Preferences.Set(EditorDebugEntry, state ? 1 : 0);
    }

    /// <summary>Takes the configured languages from their names, separated by semicolons.</summary>
    public static void SetLanguages(string s) =>
        SetLanguages([.. s.Split([';', ' '], StringSplitOptions.RemoveEmptyEntries).Select(LanguageNamed)]);

    /// <summary>
    /// IsDefined comes first because Enum.Parse alone would also accept a number such as "3"; names
    /// must match in case.
    /// </summary>
    static DeviceLanguage LanguageNamed(string name) => Enum.IsDefined(typeof(DeviceLanguage), name)
        ? Enum.Parse<DeviceLanguage>(name)
        : throw new FormatException($"'{name}' is not a language.");

    static void SetDebugLanguage()
    {
        try
        {
            DebugLanguage = LanguageNamed(Preferences.GetString(DebugLanguageEntry, nameof(English)));
            Note($"DebugLanguage is {DebugLanguage}");
        }
        catch (FormatException)
        {
            // A stored name that is no language leaves DebugLanguage as it was.
            Complain("Cant set debug language");
        }
    }

    static void SetDefaultLanguage()
    {
        if (ZelAppConfigInside.availableLanguages is { } tokens)
        {
            SetLanguages(tokens);
            return;
        }
        (defaultLanguage, DefLangLoaded) = (Unknown, false);
        Complain("Can't load default language!");
        Complain("The configuration lists no languages.");
    }

    static void SetLanguages(string[] tokens)
    {
        Note($"available_tokens (app_config.txt): {GetArrayString(tokens)}");
        foreach (string token in tokens.Where(token => ConvertLanguage(token) == Unknown))
            Complain($"Language token {token} is invalid!");
        // Repeats stay: "US", "XX", "GB" become English twice. The order is kept too, since the
        // first entry can become the default.
        var converted = tokens.Select(ConvertLanguage).Where(language => language != Unknown).ToList();
        Note($"Languages converted: {GetArrayString(converted)}");
        SetLanguages(converted);
    }

    static void SetLanguages(List<DeviceLanguage> configured)
    {
        (defaultLanguage, DefLangLoaded) = (Unknown, configured.Count > 0);
        // An empty list leaves the default Unknown and the earlier languages in place.
        if (!DefLangLoaded)
            return;
        // Both Chinese variants are folded into Chinese, the only form that the tokens yield, so
        // that the comparison can succeed.
        var device = SafeConvertLanguage(Device.Language);
        Note($"Real DeviceLanguage is {Device.Language}");
        Note($"Safe DeviceLanguage is {device}");
        languages = [.. configured];
        foreach (var match in languages.Where(language => language == device))
        {
            Note($"Default Language is {match}");
            defaultLanguage = match;
        }
        if (languages.Contains(device))
            return;
        Note("Default Language not loaded;");
        // With German and English configured, a French device gets English; with German and
        // Japanese it gets German.
        defaultLanguage = DebugLanguage = GetInconsistentDefualtLanguage();
        Note($"Inconsistent: DefaultLanguage is {defaultLanguage}");
    }

    /// <summary>
    /// Needs a filled list, which the caller has ensured; on an empty one languages[0] would throw.
    /// </summary>
    static DeviceLanguage GetInconsistentDefualtLanguage()
    {
        bool hasEnglish = languages.Contains(English);
        Note(hasEnglish ? "Inconsistent: Can set English" : "Inconsistent: Can't set English, get first");
        return hasEnglish ? English : languages[0];
    }
}
