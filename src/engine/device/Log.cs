/*
 * Calls the subscribers of one static event directly on the logging thread, so a slow or throwing
 * listener delays or breaks the code that logged.
 */
namespace Skirmish.Engine;

public enum LogLevel { Error, Assert, Warning, Information, Exception }

public delegate void LogListener(string message, string stackTrace, LogLevel level);

/// <summary>The run's log. It keeps nothing: every line goes to whoever listens.</summary>
public static class Log
{
    public static event LogListener? Written;

    public static void Info(string message) => Written?.Invoke(message, "", LogLevel.Information);

    public static void Warning(string message) => Written?.Invoke(message, "", LogLevel.Warning);

    public static void Error(string message) => Written?.Invoke(message, "", LogLevel.Error);

    /// <summary>
    /// StackTrace is null for an exception that was never thrown, hence the empty string; inner
    /// exceptions are not written.
    /// </summary>
    public static void Exception(Exception failure) =>
        Written?.Invoke($"{failure.GetType().Name}: {failure.Message}", failure.StackTrace ?? "", LogLevel.Exception);
}
