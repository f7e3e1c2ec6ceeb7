namespace Skirmish.Tests;

/// <summary>A component without behaviour, to own a test's sequences.</summary>
sealed class Blank : Component
{
    /// <summary>Calls back after every physics step.</summary>
    public Sequence EveryStep(Action action) => StartSequence(Steps(action));

    static IEnumerable<Wait> Steps(Action action)
    {
        while (true)
        {
            yield return Wait.Step;
            action();
        }
    }
}
