namespace Skirmish.Game;

/// <summary>Decides from timing, and from whether the finger is swiping, if the weapon should fire.</summary>
public abstract class ShotHandler : Component
{
    public required Player_ShotButton player_ShotButton;

    /// <summary>The swipe area; the scene's own when none is given.</summary>
    public Swipe? swipe;
    public float timeShot = 0.1f;

    /// <summary>The largest swipe delta that still counts as a still finger.</summary>
    public float delta = 0.1f;
    Sequence? timer;

    protected bool IsFingerStill => ((swipe ?? Swipe.Existing)?.input.Length() ?? 0) < delta;

    public abstract void PressDown();

    public abstract void PressUp();

    protected void RestartTimer(Action elapsed)
    {
        StopTimer();
        timer = this.CallAfter(timeShot, elapsed);
    }

    protected void StopTimer() => timer?.Stop();
}

/// <summary>Hold to shoot: fire starts shortly after a still press and never outlasts it.</summary>
public sealed class Press_ShotManager : ShotHandler
{
    public override void PressDown() => RestartTimer(() => player_ShotButton.Press(IsFingerStill));

    public override void PressUp()
    {
        StopTimer();
        player_ShotButton.Press(false);
    }
}

/// <summary>Tap to shoot: a quick, still tap starts continuous fire, and any other release stops it.</summary>
public sealed class Click_ShotManager : ShotHandler
{
    /// <summary>The press is still young enough to count as a tap.</summary>
    bool isShot;

    public override void PressDown()
    {
        isShot = true;
        RestartTimer(() => isShot = false);
    }

    public override void PressUp() => player_ShotButton.Press(isShot && IsFingerStill);
}
