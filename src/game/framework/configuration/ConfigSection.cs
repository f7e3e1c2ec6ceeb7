using System.Text.Json;
using System.Text.Json.Nodes;

namespace Skirmish.Game.ZelConfigsParser;

/// <summary>A configuration file breaks one of its rules; the message is the one to show.</summary>
sealed class ConfigException(string message) : Exception(message);

/// <summary>
/// An object in the build or project file, whose required fields fail with the path that leads to them.
/// </summary>
readonly record struct ConfigSection(JsonObject Node, string Path)
{
    public ConfigSection Section(string key) => new(Node[key] as JsonObject ?? throw Missing(key), $"{Path}: {key}");

    /// <summary>The first element of a required array.</summary>
    public ConfigSection FirstOf(string key) =>
        new(Array(key).FirstOrDefault() as JsonObject ?? throw WrongType(key, "a list of objects"), $"{Path}: {key}");

    public string[] Texts(string key) => [.. Array(key).Select(item => item.Text)];

    public bool Bool(string key) => Node[key].IsBool ? Node[key].Bool == true : throw WrongType(key, "true or false");

    /// <summary>A string that is not empty and, when a list is given, one of those in it.</summary>
    public string Text(string key, IReadOnlyList<string>? allowed = null) => Node[key] switch
    {
        null => throw Missing(key),
        { IsString: false } => throw WrongType(key, "a string"),
        { Text: "" } => throw Broken(key, "is empty"),
        { Text: var text } when allowed == null || ZelParseJsonConfig.IsValid(text, allowed) => text,
        _ => throw Broken(key, "has invalid value"),
    };

    JsonArray Array(string key) => Node[key] as JsonArray ?? throw Missing(key);

    ConfigException Missing(string key) => Broken(key, "parsing failed");

    ConfigException Broken(string key, string fault) => new($"{Path}: {key} field {fault}!");

    JsonException WrongType(string key, string expected) => new($"{Path}: {key} must be {expected}.");
}
