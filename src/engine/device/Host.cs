namespace Skirmish.Engine;

/// <summary>All that the engine knows of the machine it runs on; it never asks the machine itself.</summary>
public sealed record Host
{
    /// <summary>The read-only data folder: a path, or a URL when the data lies behind one.</summary>
    public required string DataFolder { get; init; }

    public required string ResourceFolder { get; init; }

    /// <summary>Where preferences, the log and caches go.</summary>
    public required string ProfileFolder { get; init; }

    public int Seed { get; init; }
    public DateTimeOffset StartedAt { get; init; }
    public string AppVersion { get; init; } = "1.0.0";
    public Platform Platform { get; init; } = Platform.Linux;
    public DeviceLanguage Language { get; init; } = DeviceLanguage.English;
    public Reachability Reachability { get; init; } = Reachability.LocalNetwork;
    public int MemoryMegabytes { get; init; } = 8192;
    public bool HasTouchScreen { get; init; }
    public bool IsEditor { get; init; }
    public bool IsDevelopmentBuild { get; init; }

    /// <summary>Reads a setting of the environment; null when it is not set.</summary>
    public Func<string, string?> Setting { get; init; } = _ => null;

    /// <summary>Makes an identifier that no other run makes, whatever the seed.</summary>
    public Func<Guid> NewUniqueId { get; init; } = Guid.NewGuid;

    public Action<Uri> OpenUrl { get; init; } = _ => { };
}

public enum Platform { Linux, Windows, MacOS, Android, IOS, TvOS, WindowsStore }

public enum Reachability { None, CarrierData, LocalNetwork }
