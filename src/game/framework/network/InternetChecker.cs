using Skirmish.Game.ZelUtils;

namespace Skirmish.Game;

/// <summary>
/// Tells whether the device reports a network, and probes a page to learn whether that leads anywhere.
/// </summary>
public sealed class InternetChecker : GenericSingletonClass<InternetChecker>
{
    public const string HostSetting = "SKIRMISH_CONNECTION_CHECK_HOST";

    public string url = $"https://{Device.Host.Setting(HostSetting) ?? "127.0.0.1"}/admin/files/check_connection.html";

    /// <summary>In seconds.</summary>
    public int maxLoadTime = 10;

    Action? OnSuccess, OnFail;
    Sequence? checkCoroutine;

    public static bool IsInternetEnabled => ZelNetwork.IsConnected();

    public static void Check(Action? Success, Action? Fail) => Instance.InternetRequest(Success, Fail);

    /// <summary>Calls one of the two back, once. It takes the place of a probe that is still running.</summary>
    public void InternetRequest(Action? Success, Action? Fail)
    {
        (OnSuccess, OnFail) = (Success, Fail);
        if (IsInternetEnabled)
        {
            CheckInternetConnection();
            return;
        }
        checkCoroutine?.Stop();
        InternetIsNotAvailable();
    }

    public void CheckInternetConnection() => RestartSequence(ref checkCoroutine, RequestInternetConnection());

    public void InternetAvailable() => CallOnce(ref OnSuccess);

    public void InternetIsNotAvailable() => CallOnce(ref OnFail);

    /// <summary>Cleared first, because the callback may start the next probe.</summary>
    static void CallOnce(ref Action? callback) => Interlocked.Exchange(ref callback, null)?.Invoke();

    IEnumerable<Wait> RequestInternetConnection()
    {
        using var probe = new WebRequest(url) { Timeout = maxLoadTime }.Send();
        yield return probe.Finished;
        if (probe is { Error: null, Text: not "" })
            InternetAvailable();
        else
            InternetIsNotAvailable();
    }
}
