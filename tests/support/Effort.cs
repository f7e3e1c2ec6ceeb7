namespace Skirmish.Tests;

/// <summary>How long the endurance tests go on. SKIRMISH_LONG=1 chooses their long form.</summary>
static class Effort
{
    public static int Choose(int usual, int @long) =>
        Environment.GetEnvironmentVariable("SKIRMISH_LONG") == "1" ? @long : usual;
}
