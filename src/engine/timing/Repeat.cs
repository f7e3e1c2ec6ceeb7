namespace Skirmish.Engine;

/// <summary>The steps of a sequence that does one thing at once and then again and again.</summary>
public static class Repeat
{
    public static IEnumerable<Wait> EveryStep(Action action) => Forever(action, static () => Wait.Step);

    public static IEnumerable<Wait> Every(float seconds, Action action) => Forever(action, () => Wait.Seconds(seconds));

    static IEnumerable<Wait> Forever(Action action, Func<Wait> wait)
    {
        while (true)
        {
            action();
            yield return wait();
        }
    }
}
