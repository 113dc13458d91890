namespace LanternFair.Services;

/// <summary>Shows a page in a web view, which is always allowed to close.</summary>
public sealed class MyWebview : Component
{
    public required WebView webview;
    public string url = "";

    public void setUrl(string url) => this.url = url;

    /// <summary>Does nothing: the device places the view.</summary>
    public void serRectTransform(Box rect) { }

    public void CreateWebview()
    {
        webview.Load(url);
        Log.Info("webview === " + webview);
    }

    protected override void OnFirstFrame()
    {
        // An ad has no use for the news of its loading.
        webview.PageStarted += _ => { };
        webview.PageFinished += (_, _) => { };
        webview.PageError += (_, _) => { };
        webview.ShouldClose += () => true;
    }
}
