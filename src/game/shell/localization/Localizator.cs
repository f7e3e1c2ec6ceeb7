using System.Text.RegularExpressions;

namespace Skirmish.Game;

/// <summary>The game's texts by key, in the device's language. It loads itself on the first lookup.</summary>
public static partial class Localizator
{
    const string LogPrefix = "Localizator: ";

    static Dictionary<string, Dictionary<DeviceLanguage, string>> strings = [];

    public static bool isInited { get; private set; }
    public static bool DebugMode { get; set; } = true;

    public static event Action? onInitedEvent;

    [GeneratedRegex(@"\[((?>[\w\s]*))\]")]
    private static partial Regex BracketedKey { get; }

    public static void Init()
    {
        if (Device.Host.IsEditor && IsEditorDebug())
            SetDebugLanguage();
        SetDefaultLanguage();
        ImportStrings();
        isInited = true;
        onInitedEvent?.Invoke();
    }

    /// <summary>The key's text in the device's language, or else in English.</summary>
    public static string GetString(string str)
    {
        if (!isInited)
            Init();
        defaultLanguage = CheckLang(SafeConvertLanguage(Device.Language));
        return GetString(str, Device.Host.IsEditor ? DebugLanguage : defaultLanguage);
    }

    /// <summary>A key without any text to fall back on gives a notice that names it, to be seen on screen.</summary>
    public static string GetString(string str, DeviceLanguage language)
    {
        if (!isInited)
            Init();
        if (strings.TryGetValue(str, out var texts)
            && (texts.TryGetValue(language, out string? text)
                || texts.TryGetValue(defaultLanguage, out text)
                || texts.TryGetValue(DeviceLanguage.English, out text)))
        {
            return text;
        }
        string notFound = $"String '{str}' not found (dl: {DefLangLoaded})";
        Complain(notFound);
        return notFound;
    }

    /// <summary>Replaces every [key] by its text. What is put in is not searched again.</summary>
    public static string Localize(string source) => BracketedKey.Replace(source, key => GetString(key.Groups[1].Value));

    public static bool HasString(string str) => strings.ContainsKey(str);

    public static bool HasString(string str, DeviceLanguage lang) => HasString(str) && strings[str].ContainsKey(lang);

    public static Dictionary<string, Dictionary<DeviceLanguage, string>> GetStrings() => strings;

    public static void InitStringsHard() => strings = [];

    public static string GetArrayString<T>(IEnumerable<T> array) => string.Concat(array.Select(item => $"{item}; "));

    public static string WriteArray<T>(IEnumerable<T> array) =>
        $"[{GetArrayString(array.Select(item => $"\"{item}\""))}]";

    public static void WriteArrayToLog<T>(string prefix, IEnumerable<T> array)
    {
        foreach (var item in DebugMode ? array : [])
            Log.Info($"{prefix} {item}");
    }

    static void Note(string message)
    {
        if (DebugMode)
            Log.Info(LogPrefix + message);
    }

    static void Complain(string message)
    {
        if (DebugMode)
            Log.Error(LogPrefix + message);
    }
}
