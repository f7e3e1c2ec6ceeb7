using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Skirmish.Game;

/// <summary>
/// Forgiving JSON for texts from outside. A null node stands for whatever is missing, is JSON's null or did not
/// parse, and everything here may be asked of it, as in <c>Json.Parse(text).At("offers", "config").Items</c>.
/// </summary>
public static class Json
{
    static readonly JsonWriterOptions compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The document, or null when the text is not JSON. Of members with one name the last holds.</summary>
    public static JsonNode? Parse(string? text)
    {
        try
        {
            return Decode(text ?? "");
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Like <see cref="Parse"/>, for a caller that wants to say what is wrong with the text.</summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static JsonNode? Decode(string text)
    {
        try
        {
            return Copy(JsonElement.Parse(Encoding.UTF8.GetBytes(text.TrimStart('\uFEFF'))));
        }
        catch (InvalidOperationException halfASurrogatePair)
        {
            throw new JsonException(halfASurrogatePair.Message);
        }
    }

    /// <summary>A map of texts written as one JSON object.</summary>
    public static string Write(IEnumerable<KeyValuePair<string, string>> map) =>
        new JsonObject(map.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value))).JsonText;

    extension(JsonNode? node)
    {
        /// <summary>Walks down by member names; null from the first one that is missing.</summary>
        public JsonNode? At(params IEnumerable<string> keys) =>
            keys.Aggregate(node, (reached, key) => (reached as JsonObject)?[key]);

        /// <summary>The elements of an array; none for anything else.</summary>
        public IEnumerable<JsonNode?> Items => node as JsonArray ?? [];

        /// <summary>The members of an object, in order; none for anything else.</summary>
        public IEnumerable<KeyValuePair<string, JsonNode?>> Members => node as JsonObject ?? [];

        public bool IsString => node?.GetValueKind() == JsonValueKind.String;

        public bool IsBool => node?.GetValueKind() is JsonValueKind.True or JsonValueKind.False;

        /// <summary>A string's characters, any other value's JSON text, and the empty text for null.</summary>
        public string Text => node == null ? "" : node.IsString ? node.GetValue<string>() : node.JsonText;

        /// <summary>The value written as JSON on one line: a string in its quotes, null as "null".</summary>
        public string JsonText
        {
            get
            {
                if (node == null)
                    return "null";
                using var bytes = new MemoryStream();
                using (var writer = new Utf8JsonWriter(bytes, compact))
                    node.WriteTo(writer);
                return Encoding.UTF8.GetString(bytes.ToArray());
            }
        }

        /// <summary>Read from the value's text, so 5 and "5" both give 5, and 5.5 gives null.</summary>
        public int? Int => int.TryParse(node.Text, out int value) ? value : null;

        /// <summary>A finite number, read from the value's text.</summary>
        public float? Float => float.TryParse(node.Text, out float value) && float.IsFinite(value) ? value : null;

        /// <summary>Read from the value's text, so true and "True" both give true.</summary>
        public bool? Bool => bool.TryParse(node.Text, out bool value) ? value : null;
    }

    // The library's own tree is built lazily and throws at a later read; this one is settled here and now.
    static JsonNode? Copy(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                JsonObject members = [];
                foreach (var member in element.EnumerateObject())
                    members[member.Name] = Copy(member.Value);
                return members;
            case JsonValueKind.Array:
                return new JsonArray([.. element.EnumerateArray().Select(Copy)]);
            case JsonValueKind.String:
                return element.GetString();
            default:
                return JsonValue.Create(element);
        }
    }
}
