namespace Skirmish.Engine;

/// <summary>
/// Whole numbers, reals and texts that outlive the run. A key that holds another type reads as absent. Changes
/// reach the disk soon after they are made, on <see cref="Save"/> and when the run ends.
/// </summary>
public static class Preferences
{
    const float SaveDelay = 0.5f;

    static SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    static PreferenceFile file = null!;
    static double? saveDue;
    static bool isSaved = true;

    public static IReadOnlyDictionary<string, object> All => values;

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int absent = 0) => Get(key, absent);

    public static float GetFloat(string key, float absent = 0) => Get(key, absent);

    public static string GetString(string key, string absent = "") => Get(key, absent);

    public static void Set(string key, int value) => Store(key, value);

    public static void Set(string key, float value) => Store(key, value);

    public static void Set(string key, string value) => Store(key, value);

    public static void Delete(string key)
    {
        if (values.Remove(key))
            NoteChange();
    }

    /// <summary>What the disk refuses is tried again with the next change or request, and when the run ends.</summary>
    public static void Save()
    {
        isSaved = isSaved || file.Write(values);
        saveDue = null;
    }

    internal static void Open(string profileFolder)
    {
        file = new PreferenceFile(Path.Combine(profileFolder, "preferences.json"));
        values = file.Read();
    }

    internal static void SaveIfDue()
    {
        if (Time.RealClock >= saveDue)
            Save();
    }

    static T Get<T>(string key, T absent) => values.GetValueOrDefault(key) is T value ? value : absent;

    static void Store(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key)))
            return;
        values[key] = value;
        NoteChange();
    }

    static void NoteChange()
    {
        isSaved = false;
        saveDue ??= Time.RealClock + SaveDelay;
    }
}
