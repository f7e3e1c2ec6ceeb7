namespace Skirmish.Content;

/// <summary>
/// Stands in for the Java events plug-in; its public methods are that class's static ones. It reaches nothing outside
/// this computer, so it has no consent pages, no share succeeds and no address answers.
/// </summary>
public sealed partial class EventsStandIn : Component
{
    readonly HashSet<(string ObjectName, string Kind)> listeners = [];
    Sequence? internetChecks;

    // Where a real plug-in might slip in an ad, this one leaves the player alone.
    public void newScene() { }
    public void pauseScene() { }
    public void resumeScene() { }
    public void applicationInactive() { }

    public bool addAdListener(string objectName, string kind)
    {
        bool isNew = listeners.Add((objectName, kind));
        if (isNew && CanShowAds && kind is Interstitial or RewardedVideo)
            ReportAd(kind, "ready");
        return isNew;
    }

    public bool removeAdListener(string objectName, string kind) => listeners.Remove((objectName, kind));

    public bool isPolicyReady() => false;
    public void showPolicyContent() => RefusePolicy("base");
    public void showRegisterPolicyContent() => RefusePolicy("register");
    public string getPrivacyUrl() => "";
    public string getEulaUrl() => "";
    public string getTosUrl() => "";
    public string getRegisterText() => "";

    public void checkInternetAccess(string url) => Tell("internet", "onInternetConnection", "false");

    public void startInternetChecking(string url, int seconds) =>
        RestartSequence(ref internetChecks, Check(url, seconds));

    public void stopInternetChecking() => internetChecks?.Stop();

    public string getSocialNetworks() => "[]";

    public void share(string network, OrderedDictionary<string, string> parameters) => Tell("sharing", "onShareHandler",
        Json.Write([new("network", network), new("result", "error"), new("errorText", "Nothing to share to.")]));

    IEnumerable<Wait> Check(string url, int seconds)
    {
        while (true)
        {
            checkInternetAccess(url);
            yield return Wait.RealSeconds(seconds);
        }
    }

    void RefusePolicy(string type) =>
        Tell("policy", "onPolicyHandler", Json.Write([new("event", "error"), new("type", type)]));

    void Tell(string kind, string method, string text)
    {
        foreach (var listener in listeners.Where(listener => listener.Kind == kind))
            Messages.Send(listener.ObjectName, method, text);
    }
}
