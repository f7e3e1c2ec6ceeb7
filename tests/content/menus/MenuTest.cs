using Skirmish.Desktop;
using Skirmish.Playtest;

namespace Skirmish.Tests;

/// <summary>The whole game at its main menu, played through clicks and keys.</summary>
public abstract class MenuTest : IDisposable
{
    protected Driver Game { get; private set; } = null!;
    protected List<string> Errors { get; } = [];

    protected static List<string> Buttons => Ui.ReachableControls();
    protected static List<string> Texts => Ui.VisibleTexts();

    protected void Launch(DeviceSettings? device = null)
    {
        Log.Written += (message, _, level) => Errors.AddRange(level == LogLevel.Error ? [message] : []);
        Game = new Driver(new DriverSettings { Device = device ?? new(), Fps = 50, Offline = true });
        Game.Wait(3);
    }

    /// <summary>Clicks each control, and gives the screen that it leads to time to settle.</summary>
    protected void Click(params string[] names)
    {
        foreach (string name in names)
        {
            Game.Click(name);
            Game.Wait(0.6);
        }
    }

    protected void Escape()
    {
        Game.Tap(Key.Escape);
        Game.Wait(0.6);
    }

    protected void EnterMatch() => Click("PlayButton", "JoinButton", "SpawnButton");

    /// <summary>Credits the player with so much experience before the bonus, and runs the clock down.</summary>
    protected void FinishMatch(int experience, bool closeOffer = true)
    {
        PlayerScoreManager.Instance.XPCount = experience;
        Scenes.Find<TimerGameManager>()!.time = 0;
        Game.Wait(1.5);
        if (closeOffer && Game.CanClick("OfferCloseButton"))
            Click("OfferCloseButton");
    }

    public void Dispose()
    {
        Game?.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Game?.Faults ?? []);
    }
}
