using System.Collections.Concurrent;

namespace Skirmish.Engine;

/// <summary>
/// Makes the pixels of textures and the samples of sounds on other threads, ahead of their first use. To have one
/// ready in time, construct it early; the function that makes its content must touch nothing that changes.
/// </summary>
public static class Warmup
{
    static readonly ConcurrentQueue<Action> waiting = [];

    /// <summary>Set by a host that draws and plays; without one the content is never made unless it is read.</summary>
    public static bool IsWanted { get; set; }

    /// <summary>Called between frames, when no static constructor that the work may need is half done.</summary>
    public static void StartWaiting()
    {
        // A failure stays in its Lazy and is thrown at the first real use.
        while (waiting.TryDequeue(out var work))
            Task.Run(work);
    }

    internal static Lazy<T> Ahead<T>(Func<T> make)
    {
        var content = new Lazy<T>(make);
        if (IsWanted)
            waiting.Enqueue(() => _ = content.Value);
        return content;
    }
}
