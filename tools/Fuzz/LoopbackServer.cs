using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace LanternFair.Fuzz;

/// <summary>
/// A real HTTP server on a free local port, which records what it is asked: the tests' server, and the one that hands
/// the fuzzer's replies to the game.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly ConcurrentQueue<ServerRequest> requests = new();

    /// <summary>Bytes to give every request as they are, which need not be text at all.</summary>
    private readonly byte[]? raw;

    public LoopbackServer(string body = "", int status = 200)
        : this(_ => (status, body)) { }

    public LoopbackServer(byte[] body)
        : this(_ => (200, "")) => raw = body;

    public LoopbackServer(Func<ServerRequest, (int Status, string Body)?> answer)
    {
        Answer = answer;
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}/";
        _ = Task.Run(Accept);
    }

    /// <summary>The server's root, ending in "/".</summary>
    public string Url { get; }

    /// <summary>Runs on the server's thread. With null for an answer the client is left waiting.</summary>
    public Func<ServerRequest, (int Status, string Body)?> Answer { get; set; }

    public IReadOnlyList<ServerRequest> Requests => [.. requests];

    /// <summary>A server that takes requests and never answers.</summary>
    public static LoopbackServer Silent() => new(_ => null);

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
    }

    // Both loops end by the exception that stopping the server raises in them.
    private async Task Accept()
    {
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync(stop.Token));
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = connection.GetStream();
        try
        {
            var request = await Read(new StreamReader(stream, Encoding.Latin1));
            requests.Enqueue(request);
            if (Answer(request) is not var (status, text))
            {
                await Task.Delay(Timeout.Infinite, stop.Token);
                return;
            }

            var body = raw ?? Encoding.UTF8.GetBytes(text);
            var head = $"HTTP/1.1 {status} {(HttpStatusCode)status}\r\nConnection: close\r\n";
            await stream.WriteAsync(
                Encoding.ASCII.GetBytes($"{head}Content-Length: {body.Length}\r\n\r\n"),
                stop.Token
            );
            await stream.WriteAsync(body, stop.Token);
        }
        catch (Exception exception) when (exception is IOException or OperationCanceledException)
        {
            // The client gave up, or the server is stopping.
        }
    }

    private static async Task<ServerRequest> Read(StreamReader reader)
    {
        var start = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(':', 2) is [var name, var value])
            headers[name] = value.Trim();

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new ServerRequest(start[0], start[1], headers, new string(body));
    }
}
