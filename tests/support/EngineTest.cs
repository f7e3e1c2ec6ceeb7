namespace Skirmish.Tests;

/// <summary>
/// A started engine without a window or a scene, on a simulated clock. An exception that reaches the engine fails
/// the test unless the test takes it out of <see cref="Faults"/>.
/// </summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Log.Written += (message, _, level) => Lines.Add((level, message));
        Guard.Faulted += Faults.Add;
        App.Start(new Host
        {
            DataFolder = Path.Combine(AppContext.BaseDirectory, "data"),
            ResourceFolder = Path.Combine(AppContext.BaseDirectory, "resources"),
            ProfileFolder = Path.Combine(Folder, "profile"),
            StartedAt = new DateTimeOffset(2026, 1, 15, 12, 0, 0, TimeSpan.Zero),
            Seed = 1,
        });
    }

    /// <summary>A temporary folder that goes with the test.</summary>
    protected string Folder { get; } = Directory.CreateTempSubdirectory("skirmish-test").FullName;

    protected List<(LogLevel Level, string Message)> Lines { get; } = [];
    protected IEnumerable<string> Logged => Lines.Select(line => line.Message);
    protected List<Exception> Faults { get; } = [];
    protected int FramesPerSecond { get; set; } = 50;

    /// <summary>At the default rate every frame has exactly one physics step.</summary>
    protected void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            App.RunFrame(1.0 / FramesPerSecond);
    }

    protected void RunSeconds(double seconds) => RunFrames((int)Math.Round(seconds * FramesPerSecond));

    /// <summary>Puts a component on a new object of its own.</summary>
    protected static T Place<T>(T component) where T : Component => new SceneObject(typeof(T).Name).Add(component);

    /// <summary>Starts the run again with these scenes and runs the first frame of the first.</summary>
    protected void Boot(params Scene[] scenes)
    {
        Preferences.Save();
        App.Start(Device.Host, scenes);
        RunFrames();
    }

    /// <summary>Writes a file below <see cref="Folder"/> and returns its path.</summary>
    protected string WriteFile(string path, string text)
    {
        path = Path.Combine(Folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    public virtual void Dispose()
    {
        App.End();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
        if (Faults.Count > 0)
            throw new AggregateException("Exceptions reached the engine.", Faults);
    }
}
