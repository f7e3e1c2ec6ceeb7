namespace Skirmish.Game;

/// <summary>The stances, as the numbers that a character's <c>state</c> holds.</summary>
public static class Stance
{
    public const int Standing = 0, Crouching = 1, Lowest = 2;

    /// <summary>The record in force, of running, standing and crouching; the lowest stance has none.</summary>
    internal static T Choose<T>(T[] table, bool running, int stance, T current) =>
        running ? table[0] : stance switch { Standing => table[1], Crouching => table[2], _ => current };
}

/// <summary>One stance of the player: where the capsule's centre and the eyes are in it.</summary>
public sealed record state(
    string name = "Stand", float speed = 0, float height = 0, Vector3 center = default, Vector3 camPos = default);
