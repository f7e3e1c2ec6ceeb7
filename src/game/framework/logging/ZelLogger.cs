namespace Skirmish.Game.ZelLogging;

/// <summary>
/// Writes one component's lines to the log under its prefix. Until the plug-ins have started they also go into the
/// console's buffers, so that it can show what was written before it existed.
/// </summary>
public sealed class ZelLogger
{
    /// <summary>The length of "[01/15/2026 12:00:00] ".</summary>
    const int TimestampLength = 22;

    public static readonly ZelLogger Logger = new("");

    readonly string logPrefix;

    ZelLogger(string logPrefix) => this.logPrefix = logPrefix;

    public static ZelLogger GetInstance(string? logPrefix) =>
        new(logPrefix == null || logPrefix.EndsWith(' ') ? logPrefix ?? "" : logPrefix + " ");

    public void Log(string? message) => Write(message, LogLevel.Information, Engine.Log.Info);

    public void LogWarning(string? message) => Write(message, LogLevel.Warning, Engine.Log.Warning);

    public void LogError(string? message) => Write(message, LogLevel.Error, Engine.Log.Error);

    public void LogException(Exception? exception)
    {
        if (exception != null)
            Deliver(exception.ToString(), LogLevel.Exception, _ => Engine.Log.Exception(exception));
    }

    /// <summary>Adds a line to the console's buffers; it has the shape of a listener of the engine's log.</summary>
    public void HandleLog(string logString, string stackTrace, LogLevel type)
    {
        var (timestamp, message) =
            logString is ['[', ..] && logString.Length >= TimestampLength
            && DateTime.TryParse(logString.AsSpan(1, TimestampLength - 3), out var time)
                ? (Timestamp(time), logString[TimestampLength..])
                : ("", logString);
        ZelLoggerConsole.Collect(new(timestamp, message, stackTrace, type, logCount: 1));
    }

    static string Timestamp(DateTime time) => $"[{time:G}] ";

    void Write(string? message, LogLevel level, Action<string> write)
    {
        if (message == null)
            return;
        bool isStamped = Device.Host.IsEditor && ZelLoggerConsole.Instance.Exists;
        Deliver((isStamped ? Timestamp(Device.Now.DateTime) : "") + logPrefix + message, level, write);
    }

    void Deliver(string line, LogLevel level, Action<string> write)
    {
        try
        {
            write(line);
            if (ZelLoggerConsole.customCodeEnable && !ZelLoggerConsole.customCodeIsInit)
                HandleLog(line, "", level);
        }
        catch (Exception failure)
        {
            Engine.Log.Exception(failure);
        }
    }
}
