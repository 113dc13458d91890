namespace LanternFair.Device;

/// <summary>The desktop's web view: it fetches the address and reports how that went, but draws no page.</summary>
internal sealed class WebPage(IWebViewListener? listener = null) : NativeClass
{
    private const float TimeLimit = 30;
    private const int NoAnswer = -1;

    private WebRequest? request;

    public static WebPage open(IWebViewListener listener) => new(listener);

    /// <summary>Gives up the page that is still loading, if any.</summary>
    public void load(string url)
    {
        destroy();
        var loading = request = WebRequest.Get(url, TimeLimit);
        loading.Completed += () =>
        {
            if (loading is { Status: 0, Error: { } error })
                listener?.OnPageError(NoAnswer, error);
            else
                listener?.OnPageFinished(loading.Status, url);
        };
        listener?.OnPageStarted(url);
    }

    /// <summary>Closes the view if its listener agrees, and says whether it did.</summary>
    public bool close()
    {
        if (listener?.OnShouldClose() == false)
            return false;
        destroy();
        return true;
    }

    public void destroy() => request?.Dispose();
}
