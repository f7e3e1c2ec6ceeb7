namespace Skirmish.Game;

/// <summary>The Java side's share sheet. The outcome of a share arrives later, as one of the events.</summary>
public static class Sharing
{
    public static event Action? Completed, Canceled;

    /// <summary>Raised with the JSON text of the reply's error, quotes included.</summary>
    public static event Action<string>? Error;

    public static List<string> GetSocialNetworks() => ZelEvents.NativeBridge.GetSocialNetworks();

    public static void Share(string networkName, IReadOnlyDictionary<string, string> parameters) =>
        ZelEvents.NativeBridge.Share(networkName, parameters);

    public static void OnCompletedEvent() => Completed?.Invoke();
    public static void OnCaneledEvent() => Canceled?.Invoke();
    public static void OnErrorEvent(string erroeText) => Error?.Invoke(erroeText);
}
