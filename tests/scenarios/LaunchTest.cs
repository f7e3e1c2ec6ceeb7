using Skirmish.Playtest;

namespace Skirmish.Tests;

/// <summary>
/// Launches the whole game, again and again, on one profile and a data folder that names a test's server.
/// </summary>
public abstract class LaunchTest : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("skirmish-test");
    string resources = ShippedResources;

    protected LaunchTest()
    {
        Data = new DataCopy(Path.Combine(folder.FullName, "data"));
        Data.Set("app_config.json/ovi/main_ovi_domain", $"'{Server.Address}'");
        Server.Answer(503, "");
    }

    protected static string ShippedResources => Path.Combine(AppContext.BaseDirectory, "resources");
    protected DataCopy Data { get; }
    private protected LoopbackServer Server { get; } = new();
    protected string Profile => Path.Combine(folder.FullName, "profile");
    protected string PreferencesFile => Path.Combine(Profile, "preferences.json");

    /// <summary>
    /// Starts the game and, unless it quits, goes through the menus into a match. No exception may occur.
    /// </summary>
    protected (bool Played, int? ExitCode, List<string> Lines) Launch() =>
        FreshRun.Call<(bool, int?, List<string>)>(Play, Data.Folder, Profile, resources);

    /// <summary>Later launches find these bytes in place of one of the shipped resources.</summary>
    protected void ReplaceResource(string file, byte[] content)
    {
        resources = Path.Combine(folder.FullName, "resources");
        foreach (string shipped in Directory.GetFiles(ShippedResources, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(resources, Path.GetRelativePath(ShippedResources, shipped));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(shipped, copy, overwrite: true);
        }
        File.WriteAllBytes(Path.Combine(resources, file), content);
    }

    protected void WritePreferences(string json)
    {
        Directory.CreateDirectory(Profile);
        File.WriteAllText(PreferencesFile, json);
    }

    protected string Stored(string key) => Json.Parse(File.ReadAllText(PreferencesFile)).At(key).Text;

    public void Dispose()
    {
        Server.Dispose();
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    static (bool, int?, List<string>) Play(string data, string profile, string resources)
    {
        List<string> lines = [];
        Log.Written += (message, _, level) => lines.Add(level == LogLevel.Error ? $"Error: {message}" : message);
        using var game = new Driver(new() { Device = new() { DataFolder = data, ProfileFolder = profile } });
        // The splash has had one frame and has read no text yet.
        Device.Host = Device.Host with { ResourceFolder = resources };
        game.Wait(2);
        if (!game.HasQuit)
        {
            // Does nothing when one of the scene's readers has asked first.
            RUDconfigsHandler.RUDConfigs();
            game.EnterMatch();
            game.Wait(0.5);
        }
        if (game.Faults.Count > 0)
            throw new AggregateException(game.Faults);
        return (GameManager.Existing is { IsRunGame: true }, App.ExitCode, lines);
    }
}
