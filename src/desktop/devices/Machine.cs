/*
 * Builds the Host through which the engine sees the computer. Plain fills in what follows from the
 * settings and fixed defaults, and Describe copies that and adds what must be asked of the system,
 * such as the clock, memory, network and language.
 */
using System.Net.NetworkInformation;
using static SDL.SDL3;

namespace Skirmish.Desktop;

/// <summary>Tells the engine about the computer that it runs on.</summary>
public static class Machine
{
    /// <summary>A host with the given settings that asks the computer nothing but its environment's settings.</summary>
    public static Host Plain(DeviceSettings settings, string profileFolder) => new()
    {
        DataFolder = settings.DataFolder,
        ResourceFolder = Path.Combine(AppContext.BaseDirectory, "resources"),
        ProfileFolder = profileFolder,
        AppVersion = typeof(Machine).Assembly.GetName().Version!.ToString(3),
        Language = settings.Language ?? DeviceLanguage.English,
        HasTouchScreen = settings.Touch,
        Setting = Environment.GetEnvironmentVariable,
    };

    /// <summary>
    /// A language or profile folder in the settings wins over the system's. A random seed makes
    /// each run differ, whereas Plain sets none.
    /// </summary>
    internal static Host Describe(DeviceSettings settings) => Plain(settings, settings.ProfileFolder ?? UserFolder) with
    {
        Seed = Random.Shared.Next(),
        StartedAt = DateTimeOffset.Now,
        Platform = OperatingSystem.IsWindows() ? Platform.Windows
            : OperatingSystem.IsMacOS() ? Platform.MacOS
            : Platform.Linux,
        Language = settings.Language ?? SystemLanguage(),
        Reachability = NetworkInterface.GetIsNetworkAvailable() ? Reachability.LocalNetwork : Reachability.None,
        MemoryMegabytes = SDL_GetSystemRAM(),
        OpenUrl = OpenUrl,
    };

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet; otherwise a missing one
    /// would give no path.
    /// </summary>
    static string UserFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Skirmish");

    /// <summary>
    /// Only the most preferred locale is considered. If the system reports none, the language is
    /// English.
    /// </summary>
    static unsafe DeviceLanguage SystemLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        return locales is { Count: > 0 }
            ? Locales.Language(PtrToStringUTF8(locales[0].language), PtrToStringUTF8(locales[0].country))
            : DeviceLanguage.English;
    }

    static void OpenUrl(Uri url)
    {
        if (!SDL_OpenURL(url.AbsoluteUri))
            Log.Warning($"Can't open {url}: {SDL_GetError()}");
    }
}
