namespace Skirmish.Engine;

/// <summary>Calls in game time that also come while their owner's object is off, and end with their owner.</summary>
public static class DelayedCalls
{
    public static Sequence CallAfter(this Component owner, float delay, Action call) =>
        Sequences.Start(owner, Calls(delay, null, call), needsActiveOwner: false);

    public static Sequence CallEvery(this Component owner, float delay, float interval, Action call) =>
        Sequences.Start(owner, Calls(delay, interval, call), needsActiveOwner: false);

    static IEnumerable<Wait> Calls(float delay, float? interval, Action call)
    {
        for (float? pause = delay; pause != null; pause = interval)
        {
            yield return Wait.Seconds(pause.Value);
            Guard.Run(call);
        }
    }
}
