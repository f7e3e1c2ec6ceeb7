namespace Skirmish.Playtest;

/// <summary>A command could not be carried out.</summary>
public sealed class CommandException(string message) : Exception(message);

/// <summary>
/// Runs the whole game from its first scene on a simulated clock, and acts on it only as a player or a device could.
/// </summary>
public sealed partial class Driver : IDisposable
{
    readonly DriverSettings settings;
    readonly Window? window;
    readonly LogOutput? log;
    readonly DirectoryInfo? temporaryProfile;

    /// <summary>Starts the game and runs its first frame.</summary>
    public Driver(DriverSettings settings)
    {
        this.settings = settings;
        var device = settings.Device;
        Screen.Resize(device.Size.Width, device.Size.Height);
        window = settings.Window ? new Window(device, verticalSync: false) : null;
        string profile = device.ProfileFolder
            ?? (temporaryProfile = Directory.CreateTempSubdirectory("skirmish-playtest")).FullName;
        log = settings.WritesLog ? new LogOutput(profile) : null;
        Guard.Faulted += Faults.Add;
        Java.Called += call => javaCalls.Add(call.ToString());

        var host = Machine.Plain(device, profile) with
        {
            Seed = settings.Seed,
            StartedAt = settings.StartedAt,
            Reachability = settings.Offline ? Reachability.None : Reachability.LocalNetwork,
            OpenUrl = url => Log.Info($"Opening {url}"),
        };
        GameApp.Start(host, new LaunchOptions(device.Ads, settings.Bots));
        RunFrame();
    }

    /// <summary>The exceptions that have reached the engine.</summary>
    public List<Exception> Faults { get; } = [];

    /// <summary>Once the game has asked to quit, no more frames run.</summary>
    public bool HasQuit => App.ExitCode != null;

    public void RunFrame()
    {
        if (HasQuit)
            return;
        window?.DiscardEvents();
        App.RunFrame(1.0 / settings.Fps);
        window?.Draw();
    }

    public void Wait(double seconds)
    {
        for (int frames = FramesIn(seconds); frames > 0 && !HasQuit; frames--)
            RunFrame();
    }

    public void Screenshot(string file) =>
        File.WriteAllBytes(file, window?.Screenshot() ?? throw new CommandException("A screenshot needs --window."));

    public void Dispose()
    {
        App.End();
        log?.Dispose();
        window?.Dispose();
        temporaryProfile?.Delete(recursive: true);
    }

    int FramesIn(double seconds) => (int)Math.Round(seconds * settings.Fps);
}
