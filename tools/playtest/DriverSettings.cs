namespace Skirmish.Playtest;

/// <summary>How a <see cref="Driver"/> runs the game. The same settings and the same input give the same run.</summary>
public sealed record DriverSettings
{
    /// <summary>Without a profile folder the run has a temporary one; without a language, English.</summary>
    public DeviceSettings Device { get; init; } = new();

    public int Seed { get; init; } = 1;
    public int Fps { get; init; } = 60;
    public int Bots { get; init; } = new LaunchOptions().Bots;

    /// <summary>The device reports no network.</summary>
    public bool Offline { get; init; }

    public bool Window { get; init; }

    /// <summary>The log goes to standard output and to the profile.</summary>
    public bool WritesLog { get; init; }

    public DateTimeOffset StartedAt { get; init; } = new(2026, 1, 15, 12, 0, 0, TimeSpan.Zero);
}
