/*
 * Accepts connections in the background and serves each on a task of its own, one request per
 * connection. A request is read whole, recorded in Requests and then answered with what Reply
 * gives for its path. Disposing the listener makes the pending accept throw, which ends the loop.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Skirmish.Tests;

/// <summary>A real server on loopback that speaks raw HTTP, so that it can also answer badly or not at all.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint shows only after the start.
        listener.Start();
        Host = $"{listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    public string Host { get; }
    public string Address => $"http://{Host}";

    /// <summary>The bytes sent back for a request's path; null is silence.</summary>
    public Func<string, byte[]?> Reply { get; set; } = _ => null;

    public ConcurrentQueue<(List<string> Head, string Body)> Requests { get; } = [];

    /// <summary>
    /// A body of 5 bytes with 3 missing announces 8, so the client sees the connection close too
    /// early.
    /// </summary>
    public static byte[] Response(int status, byte[] body, int missingBytes = 0) =>
    [
        .. Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Status\r\nContent-Length: {body.Length + missingBytes}\r\n\r\n"),
        .. body,
    ];

    public void Answer(int status, string body, int missingBytes = 0) =>
        Reply = _ => Response(status, Encoding.UTF8.GetBytes(body), missingBytes);

    public void Dispose() => listener.Dispose();

    async Task Accept()
    {
        while (true)
            _ = Serve(await listener.AcceptSocketAsync());
    }

    async Task Serve(Socket client)
    {
        using var stream = new NetworkStream(client, ownsSocket: true);
        // Latin-1 makes each byte one character, so Content-Length, which counts bytes, also fits
        // the character buffer below.
        using var reader = new StreamReader(stream, Encoding.Latin1);
        List<string> head = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            head.Add(line);
        var body = new char[int.Parse(head.Find(line => line.StartsWith("Content-Length:"))?.Split(':')[1] ?? "0")];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        // Recorded before the reply, so a client that has its answer finds the request here.
        Requests.Enqueue((head, new string(body)));
        if (Reply(head[0].Split(' ')[1]) is { } reply)
            await stream.WriteAsync(reply);
        else
            await reader.ReadToEndAsync();
    }
}
