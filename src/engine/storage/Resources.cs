namespace Skirmish.Engine;

/// <summary>What ships with the game, by path without a file extension: files, and data assets made in code.</summary>
public static class Resources
{
    static readonly Dictionary<string, DataAsset> assets = [];

    public static void Register(string path, DataAsset asset) => assets[path] = asset;

    public static T? Asset<T>(string path) where T : DataAsset => assets.GetValueOrDefault(path) as T;

    public static string? Text(string path) => FileAt(path) is { } file ? File.ReadAllText(file) : null;

    public static byte[]? Bytes(string path) => FileAt(path) is { } file ? File.ReadAllBytes(file) : null;

    /// <summary>The names of the files in a resource folder, in ordinal order.</summary>
    public static List<string> Names(string folder) =>
        [.. Files(folder).Select(file => Path.GetFileNameWithoutExtension(file))];

    static string? FileAt(string path) => Files(Path.GetDirectoryName(path) ?? "")
        .FirstOrDefault(file => Path.GetFileNameWithoutExtension(file) == Path.GetFileName(path));

    static IEnumerable<string> Files(string folder)
    {
        string directory = Path.Combine(Device.Host.ResourceFolder, folder);
        return Directory.Exists(directory) ? Directory.GetFiles(directory).Order(StringComparer.Ordinal) : [];
    }
}
