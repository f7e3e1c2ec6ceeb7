namespace Skirmish.Game.ZelLogging;

// The lines that the console shows. They are static, because start-up writes some before the console exists.
public sealed partial class ZelLoggerConsole
{
    /// <summary>Every line, oldest first; null until one arrives and while the console is disabled.</summary>
    public static List<Log>? logs;

    /// <summary>One record for each distinct message and stack trace, in the order of first appearance.</summary>
    public static List<Log>? collapsedLogs;

    /// <summary>The most lines that each buffer holds.</summary>
    public static int lineSize = 300;

    public static void ClearLogs()
    {
        logs?.Clear();
        collapsedLogs?.Clear();
    }

    internal static void Collect(Log line)
    {
        MakeRoom(logs ??= []);
        MakeRoom(collapsedLogs ??= []);
        logs.Add(line);
        int count = logs.Count(line.Repeats), place = collapsedLogs.FindIndex(line.Repeats);
        if (place < 0)
            collapsedLogs.Add(line with { logCount = count });
        else
            collapsedLogs[place] = collapsedLogs[place] with { logCount = count };
    }

    static void MakeRoom(List<Log> buffer)
    {
        while (buffer.Count > 0 && buffer.Count >= lineSize)
            buffer.RemoveAt(0);
    }

    /// <summary>One line. In the collapsed buffer its count is that of its equals in the full one.</summary>
    public readonly record struct Log(string timestamp, string message, string stackTrace, LogLevel type, int logCount)
    {
        public bool Repeats(Log other) => message == other.message && stackTrace == other.stackTrace;
    }
}
