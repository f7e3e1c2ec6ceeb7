/*
 * Takes the events and data that game code names itself and passes them to NativeBridge. Each
 * event method checks its arguments, then asks IsHeld, which stores the call in cachedLogEvents
 * while Instance is null; otherwise the call is sent, logged and announced through Report. Custom
 * data waits in custoData instead. LoadPlugin sets Instance first and then runs SendCachedEvents
 * and CacheCutomData, which repeat the waiting calls through the same public methods.
 */
using System.Diagnostics.CodeAnalysis;

namespace Skirmish.Game.Tallyweave;

// Custom events, timed events and custom data. They are checked, and held until the manager has started. The
// caller's own map is held and trimmed, never a copy; a map with a reserved key fails the call.
public sealed partial class EventManager
{
    const int KeyLimit = 8;
    /// <summary>
    /// Tags of a held call that tell SendCachedEvents which operation to repeat; a null tag means
    /// LogEvent.
    /// </summary>
    const string TimedStart = "start", TimedStop = "stop";

    static readonly string[] reservedKeys = ["custom_event_name", "end_timed_event"];
    static List<CachedEvent>? cachedLogEvents;
    static DataMap? custoData;

    public event EmptyEventHandler? LogEventEvent, LogTimedEventEvent, EndTimedEventEvent;

    public static void LogEvent(string? logEventName)
    {
        // The name is checked first because IsHeld stores the call as a side effect: an empty name
        // must not get into the list.
        if (!HasName(logEventName, "logEventName; LogEvent") || IsHeld(logEventName))
            return;
        NativeBridge.LogEvent(logEventName);
        Report($"LogEvent, with name: {logEventName}", Instance?.LogEventEvent);
    }

    public static void LogEvent(string? logEventName, DataMap? data)
    {
        // A reserved key throws here, in the caller's own stack, even when the event would only be
        // held. With an empty name the map is not looked at.
        if (!HasName(logEventName, "logEventName at LogEvent") || !HasData(data, "LogEvent"))
            return;
        if (IsHeld(logEventName, data))
            return;
        NativeBridge.LogEvent(logEventName, data);
        Report($"LogEvent, with name: {logEventName}, data: {Json.Write(data)}", Instance?.LogEventEvent);
    }

    public static void LogTimedEvent(string? timedEventName)
    {
        if (!HasName(timedEventName, "timedEventName at LogTimedEvent") || IsHeld(timedEventName, timed: TimedStart))
            return;
        NativeBridge.LogTimedEvent(timedEventName);
        Report($"LogTimedEvent, with name: {timedEventName}", Instance?.LogTimedEventEvent);
    }

    public static void LogTimedEvent(string? timedEventName, DataMap? data)
    {
        if (!HasName(timedEventName, "timedEventName at LogTimedEvent") || !HasData(data, "LogTimedEvent"))
            return;
        if (IsHeld(timedEventName, data, TimedStart))
            return;
        // Comes after the hold, so a held map keeps its full size until the replay passes through
        // here again. Keys the caller adds in the meantime count too.
        ApplyKeyLimit(data);
        NativeBridge.LogTimedEvent(timedEventName, data);
        Report(
            $"LogTimedEvent, with name: {timedEventName}, data: {Json.Write(data)}", Instance?.LogTimedEventEvent);
    }

    public static void EndTimedEvent(string? timedEventName)
    {
        if (!HasName(timedEventName, "timedEventName at EndTimedEvent") || IsHeld(timedEventName, timed: TimedStop))
            return;
        NativeBridge.EndTimedEvent(timedEventName);
        Report($"EndTimedEvent: {timedEventName}", Instance?.EndTimedEventEvent);
    }

    /// <summary>Sets the data that goes with every event. Of the calls before the start, the last one counts.</summary>
    public static void SetCustomData(DataMap? data)
    {
        // A null or empty map changes nothing, so it cannot be used to clear data set earlier.
        if (data is not { Count: > 0 })
            return;
        // Checked before trimming, so a reserved key fails the call even if it is among the oldest
        // keys, which would be dropped.
        RefuseReservedKeys(data);
        ApplyKeyLimit(data);
        if (Instance == null)
        {
            custoData = data;
            return;
        }
        NativeBridge.SetCustomData(data);
        zelLogger.Log($"SetCustomData  : {Json.Write(data)}");
    }

    static bool HasName([NotNullWhen(true)] string? name, string place)
    {
        if (!string.IsNullOrEmpty(name))
            return true;
        zelLogger.Log($"ERROR Empty {place}");
        return false;
    }

    static bool HasData([NotNullWhen(true)] DataMap? data, string operation)
    {
        if (data == null)
            zelLogger.Log($"ERROR Data is null at {operation}");
        else
            RefuseReservedKeys(data);
        return data != null;
    }

    static void RefuseReservedKeys(DataMap data)
    {
        if (Array.Find(reservedKeys, data.ContainsKey) is { } key)
            throw new ArgumentException($"Нельзя использовать {key} в качестве ключа кастомного события!");
    }

    /// <summary>The keys that were added last remain.</summary>
    static void ApplyKeyLimit(DataMap data)
    {
        // With 10 keys, two passes remove the two oldest and 8 remain. Each removal moves the next
        // oldest to index 0, which is why the key is logged before it goes.
        while (data.Count > KeyLimit)
        {
            Log.Warning("Был удален эвент: " + data.GetAt(0).Key);
            data.RemoveAt(0);
        }
    }

    /// <summary>
    /// True tells the caller to stop, because the call has been stored for later. Call it only
    /// after the checks and before anything is sent.
    /// </summary>
    static bool IsHeld(string name, DataMap? data = null, string? timed = null)
    {
        if (Instance == null)
            CacheEvent(name, data, timed);
        return Instance == null;
    }

    static void CacheEvent(string name, DataMap? data, string? timed) =>
        (cachedLogEvents ??= []).Add(new CachedEvent(name, data, timed));

    /// <summary>
    /// Instance must be set before this runs. Otherwise each repeated call would be added to the
    /// list being enumerated, and the loop would throw.
    /// </summary>
    static void SendCachedEvents()
    {
        foreach (var (name, data, timed) in cachedLogEvents ?? [])
        {
            // Repeating the public method gives a held call the same checks, trimming, log line
            // and notification as a direct one. The last arm takes TimedStop, which is held
            // without data.
            Action replay = (timed, data) switch
            {
                (null, null) => () => LogEvent(name),
                (null, _) => () => LogEvent(name, data),
                (TimedStart, null) => () => LogTimedEvent(name),
                (TimedStart, _) => () => LogTimedEvent(name, data),
                _ => () => EndTimedEvent(name),
            };
            replay();
        }
        cachedLogEvents = null;
    }

    /// <summary>
    /// Sends the waiting map, since Instance is set by now. If none was set, custoData is null and
    /// SetCustomData ignores it.
    /// </summary>
    static void CacheCutomData() => SetCustomData(custoData);

    static void Report(string line, EmptyEventHandler? notification)
    {
        zelLogger.Log(line);
        notification?.Invoke();
    }

    sealed record CachedEvent(string name, DataMap? data, string? timed);
}
