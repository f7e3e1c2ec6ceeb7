/*
 * Defines the command line shared by the game's hosts and turns it into settings. A host may add
 * options to Command, then calls Run, which parses the arguments and invokes the host with the
 * result. The host passes that result to Read to get a DeviceSettings. Bad input and failed
 * launches both end in Refuse, which writes one line to standard error and returns the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Skirmish.Desktop;

/// <summary>The device that the game should find itself on. What is null is left to the host.</summary>
public sealed record DeviceSettings
{
    public bool Touch { get; init; }
    public (int Width, int Height) Size { get; init; } = (1280, 720);
    public bool Fullscreen { get; init; }
    public DeviceLanguage? Language { get; init; }
    public string DataFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "data");
    public string? ProfileFolder { get; init; }
    public bool Ads { get; init; }
}

/// <summary>The game cannot start on this machine; the message is the one line that its user is shown.</summary>
public sealed class LaunchException(string message) : Exception(message);

/// <summary>The command line that every host of the game takes.</summary>
public sealed class DeviceOptions
{
    const int LeastSide = 200, GreatestSide = 8192;
    const int LaunchFailed = 1, BadOption = 2;

    readonly Option<bool> touch = new("--touch") { Description = "On-screen controls; the mouse acts as one finger" };
    readonly Option<bool> fullscreen = new("--fullscreen") { Description = "Fill the display" };
    readonly Option<bool> ads = new("--ads") { Description = "Show placeholder ads" };
    readonly Option<string> data = new("--data") { HelpName = "DIR", Description = "The read-only data folder" };

    readonly Option<string> profile = new("--profile")
    {
        HelpName = "DIR",
        Description = "Where preferences, the log and caches go",
    };

    readonly Option<(int, int)?> size = new("--size")
    {
        HelpName = "WxH",
        Description = "The window's size (1280x720)",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseSize,
    };

    readonly Option<DeviceLanguage?> language = new("--language")
    {
        HelpName = "NAME",
        Description = "The device language, such as German or ChineseSimplified",
        CustomParser = ParseLanguage,
    };

    public DeviceOptions(string description) =>
        Command = new(description) { touch, size, fullscreen, language, data, profile, ads };

    /// <summary>A host adds its own options here.</summary>
    public RootCommand Command { get; }

    /// <summary>Runs a host and returns its exit code. A bad option or a failed launch is told in one line.</summary>
    public int Run(string[] arguments, Func<ParseResult, int> host)
    {
        Command.SetAction(host);
        var parsed = Command.Parse(arguments);
        // Errors are caught before the invocation, so the host never starts on bad input, and only
        // the first is shown.
        if (parsed.Errors is [var error, ..])
            return Refuse($"{error.Message} See --help.", BadOption);
        try
        {
            // The library's own handler is off so that a LaunchException reaches the catch below;
            // other exceptions pass on to the caller. The null timeout leaves termination signals
            // to the host.
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (LaunchException failure)
        {
            return Refuse(failure.Message, LaunchFailed);
        }
    }

    public DeviceSettings Read(ParseResult parsed)
    {
        // A fresh record supplies the defaults, so they are written only once. Size is parsed as a
        // nullable pair for this reason: a missing option gives null rather than (0, 0).
        var usual = new DeviceSettings();
        return new()
        {
            Touch = parsed.GetValue(touch),
            Size = parsed.GetValue(size) ?? usual.Size,
            Fullscreen = parsed.GetValue(fullscreen),
            Language = parsed.GetValue(language),
            DataFolder = parsed.GetValue(data) ?? usual.DataFolder,
            ProfileFolder = parsed.GetValue(profile),
            Ads = parsed.GetValue(ads),
        };
    }

    static int Refuse(string reason, int exitCode)
    {
        Console.Error.WriteLine(reason);
        return exitCode;
    }

    static (int, int)? ParseSize(ArgumentResult given)
    {
        // Needs exactly two parts around a lower-case x, each within the limits. 1280x720 gives
        // (1280, 720), while 100x720 fails on its width and 800x600x2 on its three parts.
        if (given.Tokens[0].Value.Split('x') is [var x, var y] && Side(x) is { } width && Side(y) is { } height)
            return (width, height);
        given.AddError($"--size takes WxH, each from {LeastSide} to {GreatestSide}, such as 1280x720.");
        return null;

        static int? Side(string text) =>
            int.TryParse(text, out int side) && side is >= LeastSide and <= GreatestSide ? side : null;
    }

    static DeviceLanguage? ParseLanguage(ArgumentResult given)
    {
        string name = given.Tokens[0].Value;
        // The name is checked against the list first because Enum.Parse also takes numbers:
        // without this, 3 would pass as a language.
        if (Enum.GetNames<DeviceLanguage>().Contains(name, StringComparer.OrdinalIgnoreCase))
            return Enum.Parse<DeviceLanguage>(name, ignoreCase: true);
        given.AddError("--language takes a language's English name, such as German or ChineseSimplified.");
        return null;
    }
}
