/*
 * Sends web requests and turns each outcome, failures included, into a WebReply. WebRequest calls
 * Send from a background task and posts the reply to the main thread. The two clients live in the
 * run's state, so requests share them until the run is disposed.
 */
#pragma warning disable RS0030 // The one place that may hold an HttpClient.

namespace LanternFair.Engine;

/// <summary>A run's connections. Its exchanges go on away from the main thread and end with the run.</summary>
internal sealed class WebClient : IDisposable
{
    /// <summary>
    /// 16 × 1,048,576 = 16,777,216 bytes; a longer body makes SendAsync throw, which ends as a
    /// failed reply.
    /// </summary>
    private const int LargestReply = 16 << 20;

    private readonly HttpClient remote = Create(useProxy: true);
    private readonly HttpClient local = Create(useProxy: false);

    public async Task<WebReply> Send(string url, WebForm? form, TimeSpan limit, CancellationToken cancel)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return WebReply.Failure($"\"{url}\" is not a web address.");

        // Fires on the caller's cancel or the time limit, whichever is first; an infinite limit
        // leaves only the cancel.
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        deadline.CancelAfter(limit);
        using var request = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, address);
        request.Content = form is null ? null : new FormUrlEncodedContent(form);
        try
        {
            using var response = await (address.IsLoopback ? local : remote).SendAsync(request, deadline.Token);
            var status = (int)response.StatusCode;
            // A 404 still keeps its status and body, with "HTTP 404" and the reason as its error.
            var error = response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}";
            return new WebReply(status, await response.Content.ReadAsByteArrayAsync(deadline.Token), error);
        }
        catch (OperationCanceledException)
        {
            return WebReply.Failure("The request timed out.");
        }
        catch (Exception exception)
        {
            // Whatever went wrong, a routine is waiting to hear that the request is over.
            return WebReply.Failure(exception.Message);
        }
    }

    public void Dispose()
    {
        remote.Dispose();
        local.Dispose();
    }

    private static HttpClient Create(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy })
        {
            // Turned off so that Send's deadline is the only limit; HttpClient's default would cut
            // off longer waits.
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LargestReply,
        };
}
