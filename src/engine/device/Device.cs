namespace Skirmish.Engine;

/// <summary>The device that the game runs on, as its host describes it.</summary>
public static class Device
{
    /// <summary>The host replaces this when a fact changes during the run.</summary>
    public static Host Host { get; set; } = null!;

    public static DeviceLanguage Language => Host.Language;

    /// <summary>The local date and time, which follows the run's real-time clock.</summary>
    public static DateTimeOffset Now => Host.StartedAt.AddSeconds(Time.RealClock);

    /// <summary>Opens a web page. Anything but an http or https address is refused.</summary>
    public static void OpenUrl(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var url) && url.Scheme is "http" or "https")
            Host.OpenUrl(url);
        else
            Log.Warning($"Not a web address: {address}");
    }
}
