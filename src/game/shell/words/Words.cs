/*
 * Serves words from a static table that the first lookup reads from the list named by the current
 * code. SetLocalization changes only the code and tells the listeners, whereas Generate and
 * ReParse replace the table. A caller who wants listeners to receive new words therefore has to
 * cope with that order.
 */
namespace Skirmish.Game;

/// <summary>The words of one language's list in the resource folder "WORDS", whose lines read 'key' = 'word'.</summary>
public sealed class Words : Component
{
    public delegate void VoidDelegate();

    /// <summary>What a lookup gives for a key without a word.</summary>
    public const string Missing = "ERROR!";

    static Dictionary<string, string>? dWords;

    // Not used.
    public static List<string> words = [];
    public static string example0 = "";

    public static string loc { get; private set; } = WordsSelectLanguage.DefaultCode;
    public static string example1 { get => GetWords("Hello"); set { } }

    public static event VoidDelegate? onLanguageChanged;

    static Dictionary<string, string> Table => dWords ??= Read();

    public static string GetWords(string? key)
    {
        // A dictionary throws on a null key, so null is looked up as "" and then refused even if
        // the list has an entry for "".
        if (Table.TryGetValue(key ?? "", out string? word) && key != null)
            return word;
        // Blank keys also give Missing, but without a log entry.
        if (key is not ("" or " " or "\n"))
            Log.Info(key == null ? "Unexcepted error! Can't get translate for " : $"No translate to key {key}");
        return Missing;
    }

    public static List<string> GetKeys() => [.. Table.Keys];

    public static string GetLocalization() => loc;

    /// <summary>The words stay those of the old list until <see cref="ReParse"/>.</summary>
    public static void SetLocalization(string nLocalization)
    {
        loc = nLocalization;
        onLanguageChanged?.Invoke();
    }

    public static DeviceLanguage GetDeviceLanguage() => WordsSelectLanguage.LanguageOf(loc);

    public static void ReParse() => Generate();

    public static void Generate() => dWords = Read();

    static Dictionary<string, string> Read()
    {
        // The code is replaced for good, so later reads and GetLocalization see the default too.
        if (loc == WordsSelectLanguage.Undefined)
            loc = WordsSelectLanguage.DefaultCode;
        Dictionary<string, string> read = [];
        foreach (string line in (Resources.Text($"WORDS/{loc}") ?? "").Split('\n'))
        {
            // The line 'k' = 'Don't' splits into "", k, " = ", Don, t and "". Joining the pieces
            // after the equals sign with quotes restores Don't. A line without any quote is
            // skipped, and a key without a word gets "".
            if (line.Split('\'') is [_, var key, .. var rest])
                read.TryAdd(key, rest is [_, .. var inner, var tail] ? string.Join('\'', inner) + tail : "");
        }
        return read;
    }
}
