namespace Skirmish.Tests;

/// <summary>An engine whose data folder the test may change, and a server for it to talk to.</summary>
public abstract class FrameworkTest : EngineTest
{
    protected FrameworkTest()
    {
        Data = new DataCopy(Path.Combine(Folder, "data #1"));
        Device.Host = Device.Host with { DataFolder = Data.Folder };
    }

    protected DataCopy Data { get; }
    private protected LoopbackServer Server { get; } = new();

    protected IEnumerable<string> Errors =>
        Lines.Where(line => line.Level == LogLevel.Error).Select(line => line.Message);

    /// <summary>Runs short frames at about the pace of the real clock, which is the one that servers go by.</summary>
    protected static void RunUntil(Func<bool> condition)
    {
        for (int frames = 0; !condition(); frames++)
        {
            Assert.True(frames < 30_000, "What the test waits for never came.");
            Task.Delay(1).Wait();
            App.RunFrame(0.001);
        }
    }

    /// <summary>Puts the data folder behind the server.</summary>
    protected void ServeDataFolder(string? withheld = null)
    {
        Device.Host = Device.Host with { DataFolder = Server.Address };
        Server.Reply = path => path[1..] == withheld ? null
            : File.Exists(Data.Folder + path) ? LoopbackServer.Response(200, File.ReadAllBytes(Data.Folder + path))
            : LoopbackServer.Response(404, []);
    }

    /// <summary>Clicks at a place in pixels from the top left, as the debug GUI counts them.</summary>
    protected void ClickAt(float x, float y)
    {
        InputFeed.Mouse(new(x, Screen.Height - y), Vector2.Zero);
        RunFrames();
        InputFeed.Key(Key.MouseLeft, true);
        InputFeed.Key(Key.MouseLeft, false);
        RunFrames(3);
    }

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }
}
