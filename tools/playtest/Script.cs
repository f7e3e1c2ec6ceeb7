/*
 * Reads commands line by line and turns them into calls on the Driver, which carries them out in
 * the order of the lines. Run owns the loop and reports failures, while Execute picks the call by
 * the number and spelling of the words. The helpers below it convert arguments or throw
 * CommandException, which ends the run at that line.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skirmish.Playtest;

/// <summary>Carries out commands, one to a line. Empty lines and those that begin with # are skipped.</summary>
public sealed class Script(Driver driver, TextWriter output)
{
    /// <summary>
    /// Also used for the benchmark's result. Named literals let NaN and the infinities be written
    /// as strings, where the serializer would otherwise throw.
    /// </summary>
    internal static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    static readonly char[] blanks = [' ', '\t'];

    /// <summary>Runs to the last line or until the game quits. Stops and returns false when a command fails.</summary>
    public bool Run(TextReader lines)
    {
        // HasQuit is tested before reading, so a finished game does not wait for another line on
        // standard input. Skipped lines are counted too, which keeps the reported number equal to
        // the one in the file.
        for (int number = 1; !driver.HasQuit && lines.ReadLine() is { } line; number++)
        {
            try
            {
                // Only the start is trimmed, since blanks at the end may be part of the text to
                // type.
                Execute(line.TrimStart());
            }
            catch (Exception failure) when (failure is CommandException or IOException or UnauthorizedAccessException)
            {
                output.WriteLine($"FAILED at line {number}, '{line}': {failure.Message}");
                return false;
            }
        }
        return true;
    }

    void Execute(string line)
    {
        switch (line.Split(blanks, StringSplitOptions.RemoveEmptyEntries))
        {
            case [] or [['#', ..], ..]:
                break;
            case ["wait", var seconds]:
                driver.Wait(Seconds(seconds));
                break;
            case ["click", _, ..]:
                driver.Click(After(line, words: 1).Trim());
                break;
            case ["key", var name, "tap"]:
                driver.Tap(KeyNamed(name));
                break;
            case ["key", var name, var way and ("down" or "up")]:
                driver.Key(KeyNamed(name), way == "down");
                break;
            case ["button", var side and ("left" or "right"), var way and ("down" or "up")]:
                driver.Key(side == "left" ? Key.MouseLeft : Key.MouseRight, way == "down");
                break;
            case ["mouse", var right, var down, var seconds]:
                driver.Mouse(Number(right), Number(down), Seconds(seconds));
                break;
            // All three ways need coordinates, even up. Both down and move pass true, and a finger
            // of 1.9 is cut to 1.
            case ["touch", var finger, var way and ("down" or "move" or "up"), var x, var y]:
                driver.Touch((int)Number(finger), way != "up", Number(x), Number(y));
                break;
            case ["type", _, ..]:
                driver.Type(After(line, words: 1));
                break;
            case ["fight", var seconds]:
                driver.Fight(Seconds(seconds));
                break;
            case ["message", var method, ..]:
                driver.Message(method, After(line, words: 2));
                break;
            case ["screenshot", _, ..]:
                driver.Screenshot(After(line, words: 1).Trim());
                break;
            case ["state"]:
                output.WriteLine($"STATE {JsonSerializer.Serialize(driver.State(), Json)}");
                break;
            default:
                throw new CommandException("There is no such command, or it takes other arguments.");
        }
    }

    /// <summary>
    /// The limit of words + 1 pieces leaves the rest of the line unsplit: with 2 words, "message
    /// Foo a  b" gives "a  b" with both blanks, and "message Foo" gives an empty string.
    /// </summary>
    static string After(string line, int words) =>
        line.Split(blanks, words + 1, StringSplitOptions.RemoveEmptyEntries).ElementAtOrDefault(words) ?? "";

    /// <summary>
    /// The invariant culture makes 0.5 read alike on every machine. The finite check is needed
    /// because parsing accepts NaN and turns 1e99 into infinity.
    /// </summary>
    static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
        && float.IsFinite(number)
            ? number
            : throw new CommandException($"'{text}' is not a number.");

    static float Seconds(string text) =>
        Number(text) is >= 0 and var seconds ? seconds : throw new CommandException("Time does not run backwards.");

    /// <summary>
    /// The name must match exactly, case included. Enum.Parse alone would also accept digits such
    /// as 5 and lists joined by commas.
    /// </summary>
    static Key KeyNamed(string name) => Enum.GetNames<Key>().Contains(name)
        ? Enum.Parse<Key>(name)
        : throw new CommandException($"There is no key '{name}'.");
}
