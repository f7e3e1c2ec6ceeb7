namespace Skirmish.Playtest;

// The ways into a match, through it and out of it.
public sealed partial class Driver
{
    readonly Autopilot autopilot = new();

    /// <summary>Lets the autopilot play.</summary>
    public void Fight(double seconds)
    {
        for (int frames = FramesIn(seconds); frames > 0 && !HasQuit; frames--)
            FightFrame();
        autopilot.LetGo();
    }

    /// <summary>Clicks a control as soon as it can be reached.</summary>
    public void ClickWhenShown(string name, double patience = 10)
    {
        WaitFor(name, patience);
        Click(name);
    }

    /// <summary>Runs frames until a control can be reached.</summary>
    public void WaitFor(string name, double patience = 10)
    {
        for (int frames = FramesIn(patience); !CanClick(name); frames--)
        {
            if (frames == 0 || HasQuit)
                throw new CommandException($"'{name}' did not come within {patience} s.");
            RunFrame();
        }
    }

    /// <summary>Goes from the start of the game, or from the main menu, to the first frame of a match.</summary>
    public void EnterMatch()
    {
        foreach (string button in (string[])["PlayButton", "JoinButton", "SpawnButton"])
            ClickWhenShown(button);
    }

    /// <summary>Goes from the results to the main menu, past an offer and the rank-up screen if they come.</summary>
    public void LeaveResults()
    {
        Wait(1);
        if (CanClick("OfferCloseButton"))
            Click("OfferCloseButton");
        ClickWhenShown("NextButton");
        if (NewRankManager.Instance.IsRunGame)
            ClickWhenShown("RankUpButton");
        WaitFor("PlayButton");
    }

    public bool CanClick(string name) => Ui.PointToClick(name) != null;

    internal void FightFrame()
    {
        autopilot.Steer(1f / settings.Fps);
        RunFrame();
    }
}
