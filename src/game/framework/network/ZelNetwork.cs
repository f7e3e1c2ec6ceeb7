using System.Text;
using System.Web;
using Skirmish.Game.ZelLogging;

namespace Skirmish.Game.ZelUtils;

/// <summary>Reachability, and plain web requests. All but the sequence hold up the frame while they wait.</summary>
public sealed class ZelNetwork : Component
{
    const string UserAgent = "User-Agent=Mozilla/5.0 Firefox/1.0.7";
    const string FormType = "application/x-www-form-urlencoded";
    const float RequestTimeout = 10, DownloadTimeout = 300;
    const int DownloadBlock = 262144;

    static readonly ZelLogger zelLogger = ZelLogger.GetInstance("ZelNetwork: ");

    public static ZelNetwork? Instance;
    public static bool printDebug, stopDownload;
    public static string postRequestResult = "";

    /// <summary>Raised when <see cref="GetRequest"/> fails.</summary>
    public static event Action? ErrorWebDownload;

    /// <summary>One field of a form.</summary>
    public sealed record UrlParam(string name, string value);

    /// <summary>The device reports a network, which need not lead to the internet.</summary>
    public static bool IsConnected() => Device.Host.Reachability != Reachability.None;

    /// <summary>The page's text, or the empty text when the request fails.</summary>
    /// <exception cref="UriFormatException">The address is malformed.</exception>
    public static string GetRequest(string url, string urlParams)
    {
        if (printDebug)
            Log.Warning($"Request to send : GET {url}{urlParams}");
        using var request = new WebRequest(new Uri(url + urlParams).AbsoluteUri)
        {
            Headers = { ["User-Agent"] = UserAgent, ["Content-Type"] = FormType },
            Timeout = RequestTimeout,
        };
        if (request.Send().Block().Error == null)
            return request.Text;
        ErrorWebDownload?.Invoke();
        return "";
    }

    /// <summary>Saves a page as a file. A stopped download leaves no file and gives the empty text.</summary>
    /// <exception cref="IOException">The request or the file failed.</exception>
    public static string FileGetRequest(string url, string urlParams, string filePathToDownload)
    {
        if (printDebug)
            Log.Warning($"Request to get files : GET {url}{urlParams}");
        using var request = new WebRequest(url + urlParams)
        {
            Headers = { ["User-Agent"] = UserAgent },
            Timeout = DownloadTimeout,
        };
        if (request.Send().Block().Error is { } error)
            throw new IOException(error);
        using (var file = File.Create(filePathToDownload, DownloadBlock))
            file.Write(stopDownload ? [] : request.Bytes);
        if (!stopDownload)
            return $"Downloaded file : {filePathToDownload}";
        stopDownload = false;
        File.Delete(filePathToDownload);
        return "";
    }

    public static void StopDownload() => stopDownload = true;

    public static string PostRequest(string url, IEnumerable<UrlParam> urlParams)
    {
        using var request = PostForm(url, urlParams, RequestTimeout);
        return KeepAnswer(request.Block());
    }

    public static IEnumerable<Wait> PostRequestCoroutine(string url, IEnumerable<UrlParam> urlParams)
    {
        using var request = PostForm(url, urlParams, float.PositiveInfinity);
        yield return request.Finished;
        KeepAnswer(request);
    }

    protected override void Awake()
    {
        if (KeepAsOnly(ref Instance))
            stopDownload = false;
    }

    static WebRequest PostForm(string url, IEnumerable<UrlParam> form, float timeout)
    {
        var fields = form.Select(entry => $"{HttpUtility.UrlEncode(entry.name)}={HttpUtility.UrlEncode(entry.value)}");
        return new WebRequest(url)
        {
            Body = Encoding.ASCII.GetBytes(string.Join('&', fields)),
            Headers = { ["Content-Type"] = FormType },
            Timeout = timeout,
        }.Send();
    }

    static string KeepAnswer(WebRequest request)
    {
        if (printDebug)
            zelLogger.Log($"Auth result : {request.Text}");
        return postRequestResult = request.Text;
    }
}
