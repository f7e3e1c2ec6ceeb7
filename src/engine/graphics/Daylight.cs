namespace Skirmish.Engine;

/// <summary>The sun, the sky and the haze of a scene.</summary>
public sealed class Daylight : Listed<Daylight>
{
    /// <summary>The direction from the ground towards the sun.</summary>
    public required Vector3 ToSun { get; init; }

    public required Color Sun { get; init; }

    /// <summary>The light that reaches a surface facing up, also in shadow.</summary>
    public required Color SkyLight { get; init; }

    /// <summary>The light that reaches a surface facing down.</summary>
    public required Color GroundLight { get; init; }

    public required Color Zenith { get; init; }

    /// <summary>The colour of the sky at the horizon, which distant things fade into.</summary>
    public required Color Haze { get; init; }

    /// <summary>The distance at which a surface is half hidden by haze.</summary>
    public required float HazeDistance { get; init; }

    /// <summary>Half the side of the square around its object in which shadows fall.</summary>
    public required float ShadowReach { get; init; }
}
