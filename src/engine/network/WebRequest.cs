using System.Text;

namespace Skirmish.Engine;

/// <summary>
/// One GET or POST over HTTP, or the reading of a "file://" address. It never throws: whatever goes wrong ends up
/// in <see cref="Error"/>. Set it up, <see cref="Send"/> it, then yield <see cref="Finished"/> or <see cref="Block"/>.
/// </summary>
public sealed class WebRequest(string address) : IDisposable
{
    const string FileScheme = "file://";

    /// <summary>Blocked time is counted in whole slices, so a quick answer leaves a simulated clock alone.</summary>
    const double BlockingSlice = 1;

    readonly CancellationTokenSource cancel = new();
    Task<Answer> exchange = null!;
    Answer? answer;
    double deadline;
    volatile float received;

    /// <summary>A request with a body is a POST.</summary>
    public byte[]? Body { get; init; }

    public Dictionary<string, string> Headers { get; } = [];

    /// <summary>The seconds of real time after which it gives up.</summary>
    public float Timeout { get; init; } = float.PositiveInfinity;

    public bool TimedOut { get; private set; }

    public bool IsDone
    {
        get
        {
            if (answer == null && exchange.IsCompleted)
                answer = exchange.Result;
            if (answer == null && Time.RealClock + Time.Tolerance >= deadline)
                (answer, TimedOut) = (Answer.Failure("Request timeout"), true);
            return answer != null;
        }
    }

    public Wait Finished => Wait.Until(() => IsDone);

    /// <summary>The share of the answer that has arrived, from 0 to 1.</summary>
    public float Progress => IsDone ? 1 : received;

    /// <summary>The response code; 0 when no server has answered.</summary>
    public int Status => answer?.Status ?? 0;

    /// <summary>Why it failed, which includes a response code of 400 or more; null when it did not.</summary>
    public string? Error => answer?.Error;

    public byte[] Bytes => answer?.Bytes ?? [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public WebRequest Send()
    {
        deadline = Time.RealClock + Timeout;
        bool isFile = address.StartsWith(FileScheme, StringComparison.Ordinal) || Path.IsPathFullyQualified(address);
        if (isFile && Body == null)
            answer = ReadFile();
        else
            exchange = Task.Run(Exchange);
        return this;
    }

    /// <summary>Holds up the frame until it is done.</summary>
    public WebRequest Block()
    {
        while (!IsDone)
        {
            double slice = Math.Min(BlockingSlice, deadline - Time.RealClock);
            if (!exchange.Wait(TimeSpan.FromSeconds(slice)))
                Time.PassWhileBlocked(slice);
        }
        return this;
    }

    /// <summary>Drops the connection if it is still open.</summary>
    public void Dispose() => cancel.Cancel();

    Answer ReadFile()
    {
        string path = address.StartsWith(FileScheme, StringComparison.Ordinal) ? address[FileScheme.Length..] : address;
        try
        {
            // A path with the scheme put in front is taken as it stands, a proper URL is unescaped.
            return new(200, File.ReadAllBytes(File.Exists(path) ? path : new Uri(address).LocalPath), null);
        }
        catch (Exception failure)
        {
            return Answer.Failure(failure.Message);
        }
    }

    async Task<Answer> Exchange()
    {
        try
        {
            var url = new Uri(address);
            using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !url.IsLoopback });
            client.Timeout = System.Threading.Timeout.InfiniteTimeSpan;
            using var message = Message(url);
            using var response =
                await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel.Token);
            int status = (int)response.StatusCode;
            string? error = status >= 400 ? $"HTTP/{response.Version} {status} {response.ReasonPhrase}" : null;
            return new(status, await Receive(response.Content), error);
        }
        catch (Exception failure)
        {
            return Answer.Failure(failure.Message);
        }
    }

    HttpRequestMessage Message(Uri url)
    {
        var message = new HttpRequestMessage(Body == null ? HttpMethod.Get : HttpMethod.Post, url);
        if (Body != null)
            message.Content = new ByteArrayContent(Body);
        foreach (var (name, value) in Headers)
        {
            // The client keeps the headers that describe a body on the body, so even a GET needs one for them.
            if (!message.Headers.TryAddWithoutValidation(name, value))
                (message.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }

    async Task<byte[]> Receive(HttpContent content)
    {
        using var source = await content.ReadAsStreamAsync(cancel.Token);
        using var whole = new MemoryStream();
        var block = new byte[1 << 16];
        while (await source.ReadAsync(block, cancel.Token) is > 0 and var count)
        {
            whole.Write(block, 0, count);
            received = (float)whole.Length / content.Headers.ContentLength ?? 0;
        }
        return whole.ToArray();
    }

    sealed record Answer(int Status, byte[] Bytes, string? Error)
    {
        public static Answer Failure(string error) => new(0, [], error);
    }
}
