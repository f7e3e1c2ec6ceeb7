using System.Text.Json.Nodes;

namespace Skirmish.Tests;

/// <summary>A copy of the shipped data folder for a test to change.</summary>
public sealed class DataCopy
{
    public DataCopy(string folder)
    {
        Folder = Directory.CreateDirectory(folder).FullName;
        foreach (string file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "data")))
            File.Copy(file, PathOf(Path.GetFileName(file)), overwrite: true);
    }

    public string Folder { get; }

    public string PathOf(string file) => Path.Combine(Folder, file);

    /// <summary>
    /// Replaces a value, named as in "zel_builds.txt/build_params/0/bundle", or a whole file. Null removes it, and
    /// single quotes in the JSON stand for double ones.
    /// </summary>
    public void Set(string path, string? json)
    {
        string[] keys = path.Split('/');
        string file = PathOf(keys[0]);
        json = json?.Replace('\'', '"');
        if (keys.Length > 1)
        {
            var root = JsonNode.Parse(File.ReadAllText(file))!;
            var parent =
                keys[1..^1].Aggregate(root, (node, key) => node is JsonArray ? node[int.Parse(key)]! : node[key]!);
            if (json == null)
                parent.AsObject().Remove(keys[^1]);
            else
                parent[keys[^1]] = JsonNode.Parse(json);
            json = root.ToJsonString();
        }
        File.Delete(file);
        if (json != null)
            File.WriteAllText(file, json);
    }
}
