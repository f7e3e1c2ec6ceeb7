namespace Skirmish.Engine;

/// <summary>One run of the application: a host starts it, runs its frames and ends it.</summary>
public static class App
{
    /// <summary>Set once something has asked to quit; the host then ends the run with this code.</summary>
    public static int? ExitCode { get; private set; }

    /// <summary>Frames a second that the host should not exceed; 0 leaves the pace to the display.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>Raised once when the run ends, while everything is still alive.</summary>
    public static event Action? Quitting;

    /// <summary>Starts the run. The first of the scenes is loaded before the first frame.</summary>
    public static void Start(Host host, params IReadOnlyList<Scene> scenes)
    {
        Device.Host = host;
        Chance.Seed(host.Seed);
        Preferences.Open(host.ProfileFolder);
        Scenes.Begin(scenes);
    }

    /// <summary>Runs one frame that comes <paramref name="seconds"/> of real time after the last.</summary>
    public static void RunFrame(double seconds)
    {
        Scenes.LoadPending();
        Time.BeginFrame(seconds);
        Input.BeginFrame();
        Messages.Deliver();
        Pointers.Dispatch();

        Callbacks.Run(Phase.Update);
        Sequences.Resume(Moment.Frame);

        while (Time.BeginStep())
        {
            Callbacks.Run(Phase.Step);
            NavigationAgent.StepAll();
            Simulation.Step();
            Sequences.Resume(Moment.Step);
            Input.EndStep();
            Time.EndStep();
        }

        Callbacks.Run(Phase.Animation);
        Callbacks.Run(Phase.LateUpdate);
        Gui.Begin();
        Callbacks.Run(Phase.Gui);
        Sequences.Resume(Moment.EndOfFrame);
        Scenes.RemoveDestroyed();
        Preferences.SaveIfDue();
    }

    /// <summary>Asks the host to end the run after this frame. The first request decides the exit code.</summary>
    public static void Quit(int exitCode = 0) => ExitCode ??= exitCode;

    public static void ReportFocus(bool focused)
    {
        if (!focused)
        {
            InputFeed.ReleaseAll();
            Pointers.Cancel();
        }
        Scenes.Notify(component => component.OnApplicationFocus(focused));
    }

    public static void ReportPause(bool paused)
    {
        Scenes.Notify(component => component.OnApplicationPause(paused));
        if (paused)
            Preferences.Save();
    }

    /// <summary>Ends the run: tells the components, destroys everything and saves the preferences.</summary>
    public static void End()
    {
        Scenes.Notify(component => component.OnApplicationQuit());
        Guard.Run(Quitting);
        Scenes.DestroyAll();
        Simulation.End();
        Preferences.Save();
    }
}
