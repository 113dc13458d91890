/*
 * Accepts connections on a background task and serves each without waiting for the one before: it
 * reads the request, sends the fixed body and closes. Dispose cancels the token that accepting,
 * reading and writing share, then closes the listener.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace LanternFair.Fuzz;

/// <summary>An HTTP server on a free local port that gives every request the same body.</summary>
public sealed class ReplyServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly byte[] body;

    public ReplyServer(byte[] body)
    {
        this.body = body;
        // Must come before the endpoint is read: port 0 asks the system for a free port, and the
        // real number is known only once listening starts.
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}/";
        _ = Task.Run(Accept);
    }

    /// <summary>The server's root, ending in "/".</summary>
    public string Url { get; }

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
    }

    // The loop ends by the exception that stopping the server raises in it.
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
            // The request is read to its end first, because closing a socket with unread data can
            // reset the connection and lose the reply.
            await SkipRequest(stream);
            var head = $"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stop.Token);
            await stream.WriteAsync(body, stop.Token);
        }
        catch (Exception exception) when (exception is IOException or OperationCanceledException)
        {
            // The client gave up, or the server is stopping.
        }
    }

    /// <summary>Reads the head and the body that its Content-Length announces.</summary>
    private async Task SkipRequest(NetworkStream stream)
    {
        var received = new List<byte>();
        var buffer = new byte[4096];
        int headEnd;
        // The head may arrive in pieces, so everything received is searched again after each read.
        while ((headEnd = IndexOfBlankLine(received)) < 0)
            received.AddRange(buffer[..await Read(stream, buffer)]);

        var head = Encoding.ASCII.GetString([.. received[..headEnd]]);
        var length = head.Split("\r\n")
            .Where(line => line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
            .Select(line =>
                int.Parse(line["Content-Length:".Length..].Trim(), System.Globalization.CultureInfo.InvariantCulture)
            )
            .FirstOrDefault();
        // Body bytes that came along with the head are subtracted: with a head of 100 bytes, 150
        // received and a length of 60, 14 are left. Without a Content-Length the length is 0 and
        // nothing more is read.
        for (var left = length - (received.Count - headEnd - 4); left > 0; )
            left -= await Read(stream, buffer);
    }

    private async Task<int> Read(NetworkStream stream, byte[] buffer)
    {
        var count = await stream.ReadAsync(buffer, stop.Token);
        // A count of zero means the client has closed; throwing keeps the callers' loops from
        // spinning, and Serve catches this exception type.
        return count > 0 ? count : throw new IOException("The client closed the connection.");
    }

    private static int IndexOfBlankLine(List<byte> bytes)
    {
        // Gives the index of the first "\r", so the head excludes the blank line; fewer than four
        // bytes give -1.
        for (var i = 0; i + 3 < bytes.Count; i++)
        {
            if (bytes[i] == '\r' && bytes[i + 1] == '\n' && bytes[i + 2] == '\r' && bytes[i + 3] == '\n')
                return i;
        }
        return -1;
    }
}
