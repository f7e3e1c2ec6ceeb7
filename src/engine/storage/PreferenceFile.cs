using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Skirmish.Engine;

/// <summary>
/// The preferences on disk: one JSON object in which a real is a number with a point or an exponent. It is replaced
/// in one step, so a crash at any moment leaves the old or the new file whole.
/// </summary>
sealed class PreferenceFile(string path)
{
    /// <summary>Set when an unreadable file could not be moved out of the way; it is then never written over.</summary>
    bool isOffLimits;

    public SortedDictionary<string, object> Read()
    {
        SortedDictionary<string, object> values = new(StringComparer.Ordinal);
        if (!File.Exists(path))
            return values;
        try
        {
            // Read as a stream, it may begin with the byte-order mark that some editors add.
            using var stream = File.OpenRead(path);
            using var document = JsonDocument.Parse(stream);
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (Value(member.Value) is { } value)
                    values[member.Name] = value;
            }
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException || IsDiskFailure(failure))
        {
            values.Clear();
            SetAside(failure);
        }
        return values;
    }

    public bool Write(SortedDictionary<string, object> values)
    {
        if (isOffLimits)
            return false;
        var members = values.Select(pair => $"  {Literal(pair.Key)}: {Literal(pair.Value)}");
        string draft = path + ".new";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = File.Create(draft))
            {
                stream.Write(Encoding.UTF8.GetBytes($"{{\n{string.Join(",\n", members)}\n}}\n"));
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
            return true;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Log.Error($"The preferences could not be saved: {failure.Message}");
            return false;
        }
    }

    void SetAside(Exception reason)
    {
        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(n => $"{path}.unreadable{n}").First(p => !Path.Exists(p));
        try
        {
            File.Move(path, aside);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            (isOffLimits, aside) = (true, path);
        }
        Log.Warning("The preferences could not be read, so the game starts with defaults. "
            + $"The file is kept as {aside}. ({reason.Message})");
    }

    // Texts are escaped here because .NET's JSON types refuse half a surrogate pair, and a text is kept as typed.
    static object? Value(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => Regex.Unescape(element.GetRawText()[1..^1]),
        JsonValueKind.Number when element.TryGetInt32(out int whole) => whole,
        JsonValueKind.Number when element.TryGetSingle(out float real) && float.IsFinite(real) => real,
        _ => null,
    };

    static string Literal(object value) => value switch
    {
        string text => $"\"{string.Concat(text.Select(Escaped))}\"",
        float real when !float.IsFinite(real) => "null",
        float real when $"{real:R}" is var digits => digits.AsSpan().ContainsAny('.', 'E') ? digits : digits + ".0",
        _ => $"{value}",
    };

    static string Escaped(char c) =>
        c is '"' or '\\' ? $"\\{c}" : char.IsControl(c) || char.IsSurrogate(c) ? $"\\u{(int)c:x4}" : $"{c}";

    static bool IsDiskFailure(Exception failure) =>
        failure is IOException or UnauthorizedAccessException or ArgumentException;
}
