namespace Skirmish.Content;

/// <summary>Puts the stand-ins behind the class names of the two Java plug-ins.</summary>
public static class StandIns
{
    public static void Register(bool withAds) => Scenes.Build(() =>
    {
        var events = new SceneObject("EventsStandIn").Add(new EventsStandIn { Placeholders = withAds ? new() : null });
        events.Owner.KeepAcrossLoads();
        Java.Register(ZelEvents.AndroidBridge.JavaClassName, events);
        Java.Register(Game.Tallyweave.AndroidBridge.JavaClassName, new AnalyticsStandIn());
    });
}
