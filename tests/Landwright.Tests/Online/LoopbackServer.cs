/*
 * Listens on a loopback port and speaks just enough HTTP for a client under test. The constructor
 * starts a background loop that hands each connection to a task of its own, which reads one
 * request, queues it, answers from the reply table and closes. The test and these tasks share the
 * two concurrent collections, and Dispose ends pending waits through one token.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Landwright.Tests.Online;

/// <summary>A game server on this machine that notes each request and gives the reply set for its endpoint.</summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>In place of a reply: hang up.</summary>
    public const string Drop = "(drop)";

    /// <summary>In place of a reply: say nothing.</summary>
    public const string Stall = "(stall)";

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closed = new();

    public LoopbackServer()
    {
        listener.Start();
        _ = Task.Run(Listen);
    }

    /// <summary>
    /// Port 0 leaves the choice to the system, so the address is known only once Start has run.
    /// </summary>
    public string Address => $"http://{listener.LocalEndpoint}";

    public ConcurrentDictionary<string, string> Replies { get; } = new() { ["getToken"] = """{"result":{"token":"s3cret"}}""" };

    public ConcurrentQueue<(string Endpoint, string Body)> Requests { get; } = [];

    public void Dispose()
    {
        closed.Cancel();
        listener.Dispose();
    }

    async Task Listen()
    {
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync(closed.Token));
    }

    async Task Serve(TcpClient client)
    {
        using var connection = client;
        using var reader = new StreamReader(client.GetStream());
        // "POST /v1/getToken HTTP/1.1" yields "getToken"; a path is taken to begin with "/v1/".
        var endpoint = (await reader.ReadLineAsync())!.Split(' ')[1]["/v1/".Length..];
        var body = Array.Empty<char>();
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            if (header.Split(": ") is ["Content-Length", var length])
                body = new char[int.Parse(length)];
        }
        await reader.ReadBlockAsync(body);
        // Queued before the reply is chosen, so a dropped or stalled request is noted too.
        Requests.Enqueue((endpoint, new string(body)));

        var reply = Replies.GetValueOrDefault(endpoint, """{"result":true}""");
        if (reply == Stall)
            await Task.Delay(Timeout.Infinite, closed.Token);
        // The reply states no length: closing the connection marks its end.
        if (reply != Drop)
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n{reply}"));
    }
}
