/*
 * Listens to the engine's log from construction to disposal and copies each entry to the console
 * and to log.txt; if the file fails, the console carries on alone.
 */
namespace Skirmish.Desktop;

/// <summary>Writes the log to standard output and to a file in the profile, which holds the latest run.</summary>
public sealed class LogOutput : IDisposable
{
    StreamWriter? file;

    public LogOutput(string profileFolder)
    {
        Log.Written += Write;
        WithFile(() =>
        {
            Directory.CreateDirectory(profileFolder);
            // Create empties the previous run's file. With no buffer here and AutoFlush on the
            // writer, each line leaves the process at once, even if a crash follows.
            var stream = new FileStream(
                Path.Combine(profileFolder, "log.txt"), FileMode.Create, FileAccess.Write, FileShare.ReadWrite, 0);
            file = new StreamWriter(stream) { AutoFlush = true };
        });
    }

    public void Dispose()
    {
        Log.Written -= Write;
        file?.Dispose();
    }

    void Write(string message, string stackTrace, LogLevel level)
    {
        string line = (level == LogLevel.Information ? message : $"{level}: {message}")
            + (stackTrace == "" ? "" : Environment.NewLine + stackTrace);
        Console.WriteLine(line);
        WithFile(() => file?.WriteLine(line));
    }

    void WithFile(Action write)
    {
        try
        {
            write();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // Cleared before the warning, which can come back through Write and would otherwise
            // fail on the same file again.
            file = null;
            Log.Warning($"The log can't be written to the profile folder: {failure.Message}");
        }
    }
}
