namespace Skirmish.Game;

/// <summary>The run's one cool-down between offers.</summary>
public static class InterstitialTimerManager
{
    static readonly TimerManager currentInterstitialCoolDown = new();

    public static bool TimeIsOver => currentInterstitialCoolDown.TimeIsOver;

    public static void AddTime(int seconds)
    {
        if (seconds > 0)
            currentInterstitialCoolDown.AddTime(seconds);
    }
}

/// <summary>A deadline in real time. A new one has already run out.</summary>
public sealed class TimerManager
{
    float currentTime = Time.RealNow;

    public float RestOfTime => currentTime - Time.RealNow;
    public bool TimeIsOver => RestOfTime <= 0;

    /// <summary>Replaces the deadline, be it earlier or later.</summary>
    public void AddTime(int seconds) => currentTime = Time.RealNow + seconds;
}
