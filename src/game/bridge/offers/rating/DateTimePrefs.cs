/*
 * Stores each part of a date under the key, a dot and the part's name, and rebuilds the date from
 * them. Parts serves both directions, so its order must match the DateTime constructor's.
 */
namespace Skirmish.Game;

/// <summary>A date and time as seven whole-number preferences.</summary>
public static class DateTimePrefs
{
    /// <summary>Parts that make no date together count as no stored date.</summary>
    public static DateTime GetDateTime(string key, DateTime defaultDate)
    {
        // A missing part comes from the default date by itself, so a partly stored date mixes
        // both.
        int[] parts = [.. Parts(defaultDate).Select(part => Preferences.GetInt($"{key}.{part.Name}", part.Value))];
        try
        {
            // Month 13 or 30 February throws here.
            return new DateTime(parts[0], parts[1], parts[2], parts[3], parts[4], parts[5], parts[6]);
        }
        catch (ArgumentOutOfRangeException)
        {
            return defaultDate;
        }
    }

    public static void SetDateTime(string key, DateTime date)
    {
        foreach (var (name, value) in Parts(date))
            Preferences.Set($"{key}.{name}", value);
        Preferences.Save();
    }

    static (string Name, int Value)[] Parts(DateTime date) =>
    [
        ("year", date.Year), ("month", date.Month), ("day", date.Day),
        ("hour", date.Hour), ("minute", date.Minute), ("second", date.Second), ("millisecond", date.Millisecond),
    ];
}
