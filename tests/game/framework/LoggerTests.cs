/*
 * Checks how ZelLogger writes lines and how ZelLoggerConsole stores them. The flags, the line
 * limit and both lists are static fields of the console, so a test sets them directly and the
 * logger picks them up.
 */
using Skirmish.Game.ZelLogging;
using static Skirmish.Game.ZelLogging.ZelLoggerConsole;

namespace Skirmish.Tests;

public class LoggerTests : EngineTest
{
    [Fact]
    public void Lines_carry_the_prefix_and_are_mirrored_only_during_start_up()
    {
        // The prefix has no space at its end and gets one, while "B: " does not get a second.
        ZelLogger.GetInstance("A:").Log("before");
        customCodeEnable = true;
        ZelLogger.GetInstance("B: ").LogWarning("during");
        // A null message is dropped from the log and the mirror alike.
        ZelLogger.GetInstance("B: ").LogError(null);
        customCodeIsInit = true;
        ZelLogger.GetInstance(null).LogError("after");

        Assert.Equal(
            [(LogLevel.Information, "A: before"), (LogLevel.Warning, "B: during"), (LogLevel.Error, "after")], Lines);
        Assert.Equal([new("", "B: during", "", LogLevel.Warning, 1)], logs!);
    }

    /// <summary>
    /// The time stamp is split off before comparing, so the first two lines are equal and keep the
    /// first one's stamp and type. A different stack trace makes a separate entry.
    /// </summary>
    [Fact]
    public void Equal_lines_collapse_onto_the_first_and_count_those_still_held()
    {
        lineSize = 3;
        ZelLogger.Logger.HandleLog("[01/15/2026 12:00:00] hit", "", LogLevel.Warning);
        ZelLogger.Logger.HandleLog("[01/15/2026 12:00:07] hit", "", LogLevel.Error);
        ZelLogger.Logger.HandleLog("hit", "at Weapon.Fire", LogLevel.Exception);
        Assert.Equal(
            [
                new("[01/15/2026 12:00:00] ", "hit", "", LogLevel.Warning, 2),
                new("", "hit", "at Weapon.Fire", LogLevel.Exception, 1),
            ],
            collapsedLogs!);

        ZelLogger.Logger.HandleLog("hit", "", LogLevel.Information);

        Assert.Equal([LogLevel.Error, LogLevel.Exception, LogLevel.Information], logs!.Select(line => line.type));
        // The limit of 3 pushed out the oldest hit while a new one came in: 2 - 1 + 1 = 2.
        Assert.Equal(2, collapsedLogs![0].logCount);
    }
}
