/*
 * Turns the device's language into a two-letter list code and hands it to Words. Awake stores the
 * code in the instance that the static SetWords later reads, so the component must have woken
 * before SetWords is called. The conversion runs through Localizator to a language name and from
 * there through codeByName, which LanguageOf searches in the opposite direction.
 */
namespace Skirmish.Game;

/// <summary>Finds the word list's code for the device's language.</summary>
public sealed class WordsSelectLanguage : Component
{
    public enum Language
    {
        System, English, German, Italian, Spanish, Portuguese, Polish, French, Chinese, Japanese, Russian, Korean,
        Turkish, Indian, Danish, Norwegian, Macedonian, Faroese,
    }

    public const string MULTI = "MULTI", Undefined = "undefined", DefaultCode = "EN";

    /// <summary>
    /// No code occurs twice, so a search by code finds one name at most. LanguageOf parses these
    /// names as DeviceLanguage values, and Enum.Parse throws on a name that the enum lacks.
    /// </summary>
    static readonly Dictionary<string, string> codeByName = new()
    {
        ["Chinese"] = "ZH",
        ["Danish"] = "DA",
        ["English"] = "EN",
        ["French"] = "FR",
        ["German"] = "DE",
        ["Italian"] = "IT",
        ["Japanese"] = "JA",
        ["Korean"] = "KO",
        ["Norwegian"] = "NB",
        ["Polish"] = "PL",
        ["Portuguese"] = "PT",
        ["Russian"] = "RU",
        ["Spanish"] = "ES",
        ["Turkish"] = "TR",
    };

    static WordsSelectLanguage? single;

    public Language SelectLanguage;
    public DeviceLanguage deviceLanguage;
    public string deviceLocalization = Undefined;

    protected override void Awake()
    {
        single = this;
        deviceLanguage = Device.Language;
        deviceLocalization = ConvertToLocalizationFromLanguage(deviceLanguage);
    }

    /// <summary>Gives <see cref="Words"/> the device's code if it is among these, or else the default one.</summary>
    public static void SetWords(IReadOnlyList<string> supportedLanguage)
    {
        // For a German device the code is DE. A list of EN and DE selects DE, and a list of EN and
        // FR selects EN. The default is set even if the list lacks it, but an empty list changes
        // nothing.
        if (!single.Exists)
            Log.Error("Add a script \"WordsSelectLanguage\" in start scene!");
        else if (BuildSupportLocalization(single.deviceLocalization, supportedLanguage))
            Words.SetLocalization(single.deviceLocalization);
        else if (supportedLanguage.Count > 0)
            Words.SetLocalization(DefaultCode);
    }

    public static bool BuildSupportLocalization(string nLocalization, IReadOnlyList<string> nSupportedLocalization) =>
        nSupportedLocalization.Contains(nLocalization);

    public static string ConvertToLocalizationFromLanguage(DeviceLanguage sLanguage) =>
        ConverToSelectedLocalization(Localizator.SafeConvertLanguage(sLanguage).ToString());

    public static string ConverToSelectedLocalization(string language) =>
        codeByName.GetValueOrDefault(language, Undefined);

    /// <summary>
    /// An unknown code finds an empty entry whose key is null, which leads to English.
    /// </summary>
    internal static DeviceLanguage LanguageOf(string code) =>
        Enum.Parse<DeviceLanguage>(codeByName.FirstOrDefault(entry => entry.Value == code).Key ?? "English");
}
