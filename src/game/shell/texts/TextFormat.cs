using System.Globalization;

namespace Skirmish.Game;

/// <summary>The last touches that the text components share.</summary>
static class TextFormat
{
    /// <summary>Fills numbered placeholders. A broken format is logged and shown as it stands.</summary>
    public static string Filled(string format, object[] arguments)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, arguments);
        }
        catch (FormatException failure)
        {
            Log.Error($"Can't format \"{format}\": {failure.Message}");
            return format;
        }
    }

    public static string Cased(string text, bool upper, bool firstToUpper) =>
        firstToUpper && text.Length > 0 ? char.ToUpperInvariant(text[0]) + text[1..].ToLowerInvariant()
        : upper ? text.ToUpperInvariant()
        : text;
}
