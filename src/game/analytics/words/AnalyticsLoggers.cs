using Skirmish.Game.Tallyweave;

namespace Skirmish.Game;

/// <summary>Where the events of <see cref="AnaliticsBridge"/> go.</summary>
public interface IAnalyticsLogger
{
    void LogEvent(string eventName);

    void LogEventWithData(string eventName, DataMap? data);
}

/// <summary>Writes each event to the log. It is the one in use.</summary>
public sealed class ConsoleAnalytics : IAnalyticsLogger
{
    const string LOG_FORMAT = "[<color=green>Analytics</color>]:{0}";

    public void LogEvent(string eventName) => Log.Info(string.Format(LOG_FORMAT, eventName));

    public void LogEventWithData(string eventName, DataMap? data)
    {
        string entries = string.Concat((data ?? []).Select(entry => $"{entry.Key} - {entry.Value}\n"));
        LogEvent($"eventName : {eventName};\ndata : {entries};");
    }
}

/// <summary>Hands each event to the analytics manager.</summary>
public sealed class IOSCustomCodeAnalytics : IAnalyticsLogger
{
    public void LogEvent(string eventName) => EventManager.LogEvent(eventName);

    public void LogEventWithData(string eventName, DataMap? data) => EventManager.LogEvent(eventName, data);
}

/// <summary>Drops every event.</summary>
public class MacAnalytics : IAnalyticsLogger
{
    public void LogEvent(string eventName) { }

    public void LogEventWithData(string eventName, DataMap? data) { }
}

/// <summary>Takes a service's key, and drops every event all the same.</summary>
public sealed class KeyedAnalytics : MacAnalytics
{
    public KeyedAnalytics(string apiKey) { }
}
