namespace Skirmish.Game;

/// <summary>Checks of an address by the Java side. Each result arrives later, as one of the events.</summary>
public static class Internet
{
    public static event Action? Succeeded, NotEstablished;

    public static void CheckInternetAccess(string url) => ZelEvents.NativeBridge.CheckInternetAccess(url);

    public static void StartInternetChecking(string url, int timeInterval) =>
        ZelEvents.NativeBridge.StartInternetChecking(url, timeInterval);

    public static void StopInternetChecking() => ZelEvents.NativeBridge.StopInternetChecking();

    public static void OnSucceededEvent() => Succeeded?.Invoke();
    public static void OnNotEstablishedEvent() => NotEstablished?.Invoke();
}
