using System.Text;

namespace LanternFair.Engine;

/// <summary>A request under way. It becomes done at the start of a frame, never in the call that sends it.</summary>
public sealed class WebRequest : IDisposable
{
    private readonly CancellationTokenSource cancel = new();
    private readonly Run run = Run.Current;
    private WebReply? reply;

    private WebRequest(string url) => Url = url;

    /// <summary>Raised on the main thread when the request becomes done.</summary>
    public event Action? Completed;

    /// <summary>Ends when all requests sent so far will be done in the next frame: for hosts that outrun the clock.</summary>
    public static Task AllAnswered => Task.WhenAll(Run.State<State>().Exchanges);

    public string Url { get; }

    public bool IsDone => reply is not null;

    /// <summary>What a routine yields to wait for the request.</summary>
    public Wait UntilDone => Wait.Until(() => IsDone);

    /// <summary>Why the request failed, whether by network, time-out or HTTP status; otherwise null.</summary>
    public string? Error => reply?.Error;

    /// <summary>The HTTP status, or 0 when no server has answered.</summary>
    public int Status => reply?.Status ?? 0;

    public byte[] Bytes => reply?.Body ?? [];

    /// <summary>The body as UTF-8, without a byte-order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <param name="timeoutSeconds">By the wall clock; without one the request waits until it is disposed.</param>
    public static WebRequest Get(string url, float? timeoutSeconds = null) => Send(url, null, timeoutSeconds);

    /// <inheritdoc cref="Get"/>
    public static WebRequest Post(string url, WebForm form, float? timeoutSeconds = null) =>
        Send(url, [.. form], timeoutSeconds);

    /// <summary>Fetches a file by its path in the asset folder. It is always done in the next frame.</summary>
    public static WebRequest GetPackaged(string path)
    {
        var request = new WebRequest(path);
        request.Deliver(
            PackagedFiles.ReadBytes(path) is { } bytes
                ? new WebReply(200, bytes)
                : WebReply.Failure($"There is no packaged file \"{path}\".")
        );
        return request;
    }

    /// <summary>Gives up a request that is not done yet; it then never will be.</summary>
    public void Dispose() => cancel.Cancel();

    private static WebRequest Send(string url, WebForm? form, float? timeoutSeconds)
    {
        var request = new WebRequest(url);
        var client = Run.State<WebClient>();
        var limit = timeoutSeconds is { } seconds ? TimeSpan.FromSeconds(seconds) : Timeout.InfiniteTimeSpan;
        var exchanges = Run.State<State>().Exchanges;
        exchanges.RemoveAll(static exchange => exchange.IsCompleted);
        exchanges.Add(Task.Run(async () => request.Deliver(await client.Send(url, form, limit, request.cancel.Token))));
        return request;
    }

    private void Deliver(WebReply result) =>
        run.PostDeviceEvent(() =>
        {
            if (cancel.IsCancellationRequested)
                return;
            reply = result;
            Completed?.Invoke();
        });

    private sealed class State
    {
        public readonly List<Task> Exchanges = [];
    }
}
