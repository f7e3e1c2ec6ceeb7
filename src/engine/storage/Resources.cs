namespace Skirmish.Engine;

/// <summary>
/// What ships with the game, by path without a file extension: files, and data assets made in code. A file of a
/// loaded bundle takes the place of the shipped one with its path.
/// </summary>
public static class Resources
{
    static readonly Dictionary<string, DataAsset> assets = [];
    static readonly Dictionary<(string Folder, string Name), byte[]> bundled = [];

    public static void Register(string path, DataAsset asset) => assets[path] = asset;

    public static T? Asset<T>(string path) where T : DataAsset => assets.GetValueOrDefault(path) as T;

    public static string? Text(string path) =>
        Bytes(path) is { } bytes ? new StreamReader(new MemoryStream(bytes)).ReadToEnd() : null;

    public static byte[]? Bytes(string path)
    {
        var (folder, name) = (FolderOf(path), Path.GetFileName(path));
        return bundled.GetValueOrDefault((folder, name))
            ?? Files(folder).Where(file => NameOf(file) == name).Select(File.ReadAllBytes).FirstOrDefault();
    }

    /// <summary>The names of the files in a resource folder, in ordinal order.</summary>
    public static List<string> Names(string folder) =>
    [
        .. Files(folder).Select(NameOf)
            .Union(bundled.Keys.Where(key => key.Folder == folder).Select(key => key.Name))
            .Order(StringComparer.Ordinal),
    ];

    internal static void Add(Bundle bundle)
    {
        foreach (var (path, bytes) in bundle.Files)
            bundled[(FolderOf(path), NameOf(path))] = bytes;
    }

    static string FolderOf(string path) => path[..Math.Max(0, path.LastIndexOf('/'))];

    static string NameOf(string file) => Path.GetFileNameWithoutExtension(file);

    static IEnumerable<string> Files(string folder)
    {
        string directory = Path.Combine(Device.Host.ResourceFolder, folder);
        return Directory.Exists(directory) ? Directory.GetFiles(directory).Order(StringComparer.Ordinal) : [];
    }
}
