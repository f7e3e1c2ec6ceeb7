namespace Skirmish.Game;

public interface IDateTimeUTCRequestManager
{
    string URL { get; }

    void Request();
}

/// <summary>Asks a time service for the time, once, and announces it in UTC.</summary>
public sealed class DateTimeUTCRequestManager : Component, IDateTimeUTCRequestManager
{
    public const string HostSetting = "SKIRMISH_TIME_HOST";

    static DateTimeUTCRequestManager? instance;

    public ServerTime? serverTime;

    readonly string url = $"http://{Device.Host.Setting(HostSetting) ?? "127.0.0.1"}/api/json/est/now";
    DateTime currentDateTime = Device.Now.UtcDateTime;

    public static event Action<DateTime>? onSendDate;

    public static bool IsLoadedConfig { get; private set; }

    /// <summary>What the real-time clock read when the time arrived.</summary>
    public static float ConfigLoadTimeSinceStartup { get; private set; }

    /// <summary>The time received or, until then, the device's when the component was made.</summary>
    public static DateTime CurrentDateTime
    {
        get
        {
            if (instance.Exists)
                return instance.currentDateTime;
            Log.Error("ОБъект DateTimeUTCRequestManager не создан");
            throw new InvalidOperationException($"There is no {nameof(DateTimeUTCRequestManager)}.");
        }
    }

    public string URL => url;

    /// <summary>Adds a query parameter as it stands; the caller escapes it.</summary>
    public static string SetRequestParametres(string tempURL, string key, string value) =>
        $"{tempURL}{(tempURL.Contains('?') ? '&' : '?')}{key}={value}";

    public void Request() => StartSequence(GetRequest("", [], GetServerTime));

    /// <summary>The callback gets the answer's text, or null when the request failed.</summary>
    public IEnumerable<Wait> GetRequest(string api, OrderedDictionary<string, string> headers, Action<string?> callback)
    {
        string address =
            headers.Aggregate(url + api, (built, next) => SetRequestParametres(built, next.Key, next.Value));
        using var request = new WebRequest(address).Send();
        yield return request.Finished;
        Log.Info(request switch
        {
            { Error: null } => $"[Webrequest] successful={request.Text}",
            { Status: 0 } => $"[Webrequest] error on url={url}{api}; error={request.Error}",
            _ => $"[Webrequest] error {request.Text}",
        });
        callback(request.Error == null ? request.Text : null);
    }

    public void GetServerTime(string? response)
    {
        if (string.IsNullOrEmpty(response))
            return;
        var answer = new ServerTime(Json.Parse(response));
        if (InUtc(answer.currentDateTime) is not { } time)
        {
            Log.Warning("[Webrequest] the answer holds no readable time");
            return;
        }
        (serverTime, currentDateTime) = (answer, time);
        (IsLoadedConfig, ConfigLoadTimeSinceStartup) = (true, Time.RealNow);
        onSendDate?.Invoke(time);
    }

    protected override void Awake() => KeepAsOnly(ref instance);

    protected override void Start() => Request();

    /// <summary>A time without an offset counts as the device's local time.</summary>
    static DateTime? InUtc(string text)
    {
        if (DateTime.TryParse(text, out var plain) && plain.Kind == DateTimeKind.Unspecified)
            text = $"{plain:O}{Device.Now:zzz}";
        return DateTimeOffset.TryParse(text, out var time) ? time.UtcDateTime : null;
    }
}
