namespace Skirmish.Engine;

/// <summary>The run's shared random source. The host seeds it, so a seed gives the same draws again.</summary>
public static class Chance
{
    static Random source = new(0);

    /// <summary>A real number from 0 to 1.</summary>
    public static float Value() => source.NextSingle();

    public static float Real(float least, float most) => float.Lerp(least, most, Value());

    /// <summary>A whole number; both ends are included.</summary>
    public static int Whole(int least, int most) => source.Next(least, most + 1);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[source.Next(choices.Count)];

    /// <summary>A source of its own, for draws that should not disturb the shared ones.</summary>
    public static Random NewSource() => new(source.Next());

    internal static void Seed(int seed) => source = new Random(seed);
}
