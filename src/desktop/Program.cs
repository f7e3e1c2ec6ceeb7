/*
 * Sets up the window, log, sound and signals, then runs the frame loop until the app has an exit
 * code. Each turn delivers events, runs a frame, feeds the speakers, draws and waits for the next
 * beat. The using declarations release everything in reverse order after App.End.
 */
using System.Runtime.InteropServices;

namespace Skirmish.Desktop;

/// <summary>The game in a window, on the real clock and the real devices.</summary>
static class Program
{
    static int Main(string[] arguments)
    {
        var options = new DeviceOptions("Skirmish: two minutes, you and seven bots.");
        return options.Run(arguments, parsed => Play(options.Read(parsed)));
    }

    static int Play(DeviceSettings settings)
    {
        using var window = new Window(settings, verticalSync: true);
        var host = Machine.Describe(settings);
        using var log = new LogOutput(host.ProfileFolder);
        using var speakers = new Speakers();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal);
        var events = new WindowEvents(window, mouseIsFinger: settings.Touch);
        var clock = new FrameClock();

        GameApp.Start(host, new LaunchOptions(settings.Ads));
        while (App.ExitCode == null)
        {
            events.Deliver();
            // A minimised window runs no frames and only sleeps briefly, but events are still
            // delivered, so it can be restored or closed.
            if (events.IsMinimised)
            {
                clock.Idle();
                continue;
            }
            App.RunFrame(clock.NextFrame());
            speakers.Feed();
            window.Draw();
            // A software-rendered frame that is already late is not presented, which saves that
            // time.
            if (!IsSoftware || !clock.IsBehind(App.TargetFrameRate))
                window.Present();
            clock.Hold(App.TargetFrameRate);
        }
        App.End();
        return App.ExitCode.Value;
    }

    static void QuitOnSignal(PosixSignalContext signal)
    {
        // Cancels the default termination, so that the loop can end by itself and App.End still
        // runs.
        signal.Cancel = true;
        App.Quit();
    }
}
