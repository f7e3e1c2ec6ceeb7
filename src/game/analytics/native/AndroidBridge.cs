namespace Skirmish.Game.Tallyweave;

/// <summary>
/// The back end that calls the Java analytics plug-in. Until a start has succeeded, nothing reaches it.
/// </summary>
public sealed class AndroidBridge() : TracingBridge("Call Android. ")
{
    public const string JavaClassName = "com.kvt.analytics.EventGenerator";

    static JavaClass? eventGenerator;

    public override void StartApp()
    {
        eventGenerator = EventManager.zelLogger.Guarded(() => new JavaClass(JavaClassName)) ?? eventGenerator;
        EventManager.zelLogger.Guarded(() => new JavaClass(Java.PlayerClass).Get("currentActivity"))?.Dispose();
        base.StartApp();
    }

    protected override void CallJava(string method, object?[] arguments) =>
        eventGenerator?.Send(EventManager.zelLogger, method, arguments);
}
