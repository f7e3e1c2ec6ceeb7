/*
 * Turns the command line into DriverSettings and plays either a script or the benchmark on a
 * single Driver, whose outcome becomes the exit code. Main declares the options and hands a
 * callback to DeviceOptions, so Play starts from the parsed values. Play in turn hands over to
 * Bench for the word bench. On both routes a fault recorded by the driver makes the result 1.
 */
using System.CommandLine;
using System.Text.Json;

namespace Skirmish.Playtest;

/// <summary>Plays the game from a script, on a simulated clock.</summary>
static class Program
{
    static int Main(string[] arguments)
    {
        var usual = new DriverSettings();
        Argument<string> script = new("SCRIPT") { Description = "A file of commands, - for standard input, or bench" };
        Option<int> seed = new("--seed") { Description = "Seeds all chance", DefaultValueFactory = _ => usual.Seed };
        Option<int> fps = new("--fps") { Description = "Frames a second", DefaultValueFactory = _ => usual.Fps };
        Option<bool> offline = new("--offline") { Description = "The device reports no network" };
        Option<bool> window = new("--window") { Description = "Draw; without it no display is needed" };
        Option<int> bots = new("--bots") { Description = "Bots in a match", DefaultValueFactory = _ => usual.Bots };
        foreach (var count in (Option[])[fps, bots])
        {
            // Refuses only what parses as a whole number below 1, so --fps 0 gets this message
            // while --fps abc is left to the parser's own conversion error.
            count.Validators.Add(given =>
            {
                if (given.Tokens is [var token] && int.TryParse(token.Value, out int number) && number < 1)
                    given.AddError($"{count.Name} must be at least 1.");
            });
        }

        var options = new DeviceOptions("Plays Skirmish from a script.");
        options.Command.Add(script);
        foreach (var option in (Option[])[seed, fps, offline, window, bots])
            options.Command.Add(option);
        return options.Run(arguments, parsed => Play(parsed.GetRequiredValue(script), new DriverSettings
        {
            Device = options.Read(parsed),
            Seed = parsed.GetValue(seed),
            Fps = parsed.GetValue(fps),
            Offline = parsed.GetValue(offline),
            Window = parsed.GetValue(window),
            Bots = parsed.GetValue(bots),
            WritesLog = true,
        }));
    }

    static int Play(string script, DriverSettings settings)
    {
        // The word bench wins over a file of that name, which can still be reached as ./bench. The
        // log is turned off because it would mix with the JSON on standard output.
        if (script == "bench")
            return Bench(settings with { WritesLog = false });
        using var lines = script == "-" ? Console.In : Open(script);
        var driver = new Driver(settings);
        bool completed;
        // Disposal comes before the faults are read below, so a fault recorded while the driver
        // shuts down counts too.
        using (driver)
            completed = new Script(driver, Console.Out).Run(lines);
        // A failed command or a fault outranks the game's own exit code, which is 0 if none was
        // set.
        return completed && driver.Faults.Count == 0 ? App.ExitCode ?? 0 : 1;
    }

    static StreamReader Open(string script)
    {
        try
        {
            return File.OpenText(script);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The script can't be read: {failure.Message}");
        }
    }

    static int Bench(DriverSettings settings)
    {
        using var driver = new Driver(settings);
        try
        {
            Console.WriteLine(JsonSerializer.Serialize(Benchmark.Run(driver), Script.Json));
        }
        catch (CommandException failure)
        {
            Console.Error.WriteLine($"The benchmark could not play its match: {failure.Message}");
            return 1;
        }
        // Faults go to standard error, which leaves standard output to the JSON result.
        driver.Faults.ForEach(Console.Error.WriteLine);
        return driver.Faults.Count == 0 ? 0 : 1;
    }
}
