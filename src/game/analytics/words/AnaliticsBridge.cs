namespace Skirmish.Game;

/// <summary>
/// Reports what the player sees and does. Each one that wakes opens a session, so a run should have one.
/// </summary>
public sealed class AnaliticsBridge : Component
{
    static readonly IAnalyticsLogger analyticsLogger = new ConsoleAnalytics();

    public string apiKey = "";

    public static void LogEvent(string eventName) => analyticsLogger.LogEvent(eventName);

    public static void LogEventWithData(string eventName, DataMap? data) =>
        analyticsLogger.LogEventWithData(eventName, data);

    protected override void Awake()
    {
        Owner.KeepAcrossLoads();
        LogEvent("InitBalance");
        LogEvent("StartSession");
    }

    protected override void OnApplicationQuit() => LogEvent("EndSession");
}
