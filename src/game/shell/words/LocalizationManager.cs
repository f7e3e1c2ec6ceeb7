/*
 * Holds the sheet's texts for one language at a time in a static dictionary that ReadCsv fills.
 * Awake chooses the language, and its setter loads the words before it raises LanguageChange, so
 * that listeners already find the new texts. Lookups go through TryGetWord, which loads the sheet
 * itself if nothing has done so yet.
 */
namespace Skirmish.Game.Localization;

/// <summary>The languages that the sheet has a column for.</summary>
public enum Language { EN }

/// <summary>The texts of the tab-separated sheet: keys in the first column, and a column for each language.</summary>
public sealed class LocalizationManager : Component
{
    const string filePath = "localization";

    /// <summary>
    /// The first is the language in force, the second the one that the dictionary was last filled
    /// for. They differ after a lookup in another language.
    /// </summary>
    static Language language_, lastReadLanguage;
    static Dictionary<string, string>? words;

    public bool overrideLanguage;
    public Language overrideTo;

    // Not used.
    public static LocalizationManager? Instance;

    public static bool isInitialized { get; private set; }

    public static event Action<Language>? LanguageChange;

    public static Language language
    {
        get => language_;
        set
        {
            ReadCsv(value);
            language_ = value;
            LanguageChange?.Invoke(value);
        }
    }

    public Language deviceLanguage => Language.EN;

    protected override void Awake()
    {
        bool overridden = Device.Host.IsEditor && overrideLanguage;
        language = overridden ? overrideTo : deviceLanguage;
        // Once true it stays true, and an overridden start leaves it as it was.
        isInitialized |= !overridden;
    }

    public static bool TryGetWord(string? key, out string result) => TryGetWord(key, out result, language_);

    public static bool TryGetWord(string? key, out string result, Language lng)
    {
        // Asking for another language replaces the shared words, and the next lookup in the
        // current one reads the sheet again.
        ReadCsv(lng);
        string? text = string.IsNullOrEmpty(key) ? null : words!.GetValueOrDefault(key);
        result = text ?? "";
        return text != null;
    }

    public static string GetWord(string key) => TryGetWord(key, out string result) ? result : "";

    public static List<string> GetKeys() => [.. words?.Keys.AsEnumerable() ?? []];

    public static string? GetLocalizationFile() => Resources.Text(filePath);

    /// <summary>A line that repeats a key or lacks the language's cell is logged and passed over.</summary>
    public static void ReadCsv(Language newLanguage)
    {
        if (newLanguage == lastReadLanguage && words != null)
            return;
        (words, lastReadLanguage) = ([], newLanguage);
        string[] lines = (GetLocalizationFile() ?? "").Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        int column = lines is [var header, ..] ? Array.IndexOf(header.Split('\t'), newLanguage.ToString()) : -1;
        // Column 0 holds the keys and -1 means no such header. The words then stay empty but not
        // null, so the sheet isn't read again for this language.
        if (column <= 0)
            return;
        foreach (string line in lines.Skip(1))
        {
            string[] cells = line.Split('\t');
            // A line with too few cells gives null here. One leading space is dropped, so " Play"
            // becomes "Play", and the first of two equal keys wins.
            if (cells.ElementAtOrDefault(column) is not { } cell
                || !words.TryAdd(cells[0], cell.StartsWith(' ') ? cell[1..] : cell))
            {
                Log.Error($"Broken line in the localization sheet: {line}");
            }
        }
    }
}
