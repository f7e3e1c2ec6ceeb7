namespace Skirmish.Game.OfferTemplates;

/// <summary>Counts down once, in whole seconds of real time, and rests while it is disabled.</summary>
public sealed class Timer : Component
{
    const float TICK = 1;

    public int startValue;
    public Action? OnFiveSecondsLeft;

    Sequence? countdown;
    float tempValue;

    /// <summary>Raised with the time left; the first tick comes at once, a second below the start value.</summary>
    public event Action<TimeSpan>? OnTick;

    protected override void Awake()
    {
        tempValue = startValue;
        countdown = StartSequence(Countdown());
    }

    protected override void OnEnable() => countdown ??= StartSequence(Countdown());

    protected override void OnDisable()
    {
        countdown?.Stop();
        countdown = null;
    }

    IEnumerable<Wait> Countdown()
    {
        while (tempValue > 0)
        {
            if (tempValue == 5)
                OnFiveSecondsLeft?.Invoke();
            tempValue -= TICK;
            OnTick?.Invoke(TimeSpan.FromSeconds((int)tempValue));
            yield return Wait.RealSeconds(TICK);
        }
    }
}
