namespace Skirmish.Engine;

/// <summary>The border between the engine and the game's code: an exception is logged and the frame goes on.</summary>
public static class Guard
{
    /// <summary>Raised for each exception that the game's code let reach the engine.</summary>
    public static event Action<Exception>? Faulted;

    internal static void Run(Action? action) => Run(action, static action => action?.Invoke());

    internal static void Run<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception failure)
        {
            Report(failure);
        }
    }

    internal static void Report(Exception failure)
    {
        Log.Exception(failure);
        Faulted?.Invoke(failure);
    }
}
