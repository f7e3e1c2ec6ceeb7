namespace Skirmish.Game;

/// <summary>The match's countdown, which ends by opening the results.</summary>
public sealed class TimerGameManager : Component
{
    public int maxTime = 120;

    /// <summary>The seconds that are left.</summary>
    public int time = 120;
    Sequence? countdown;

    public static event Action<int>? onChangeTime;
    public static event Action? onEndTime;

    protected override void OnDisable() => DeactivateTimer();

    public void ActivateTimer()
    {
        time = maxTime;
        RestartSequence(ref countdown, Countdown());
    }

    public void DeactivateTimer() => countdown?.Stop();

    IEnumerable<Wait> Countdown()
    {
        // Each tick is timed from the start, so frames that end late do not add up to a longer match.
        for (float due = Time.Now + 1; time > 0; due++)
        {
            time--;
            onChangeTime?.Invoke(time);
            yield return Wait.Seconds(due - Time.Now);
        }
        yield return Wait.Frame;
        onEndTime?.Invoke();
        StartStatsManager.Instance.ActiveMenu();
    }
}
