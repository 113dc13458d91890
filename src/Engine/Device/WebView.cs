namespace LanternFair.Engine;

/// <summary>A web page that the device loads for the app.</summary>
public sealed class WebView : Component, IWebViewListener
{
    /// <summary>The Android-side class: "open" takes a listener and returns a view with "load", "close" and "destroy".</summary>
    public const string DeviceClass = "com.lanternfair.player.WebView";

    private NativeClass? view;

    /// <summary>With the address.</summary>
    public event Action<string>? PageStarted;

    /// <summary>With the HTTP status and the address.</summary>
    public event Action<int, string>? PageFinished;

    /// <summary>With a code and a message, when no page came at all.</summary>
    public event Action<int, string>? PageError;

    /// <summary>Asked before the view closes; false keeps it open.</summary>
    public event Func<bool>? ShouldClose;

    public bool IsOpen => view is not null;

    public void Load(string url)
    {
        view ??= ThisDevice.Class(DeviceClass).Call<NativeClass>("open", this);
        view.Call("load", url);
    }

    /// <summary>Asks to close the view, as its own close button does.</summary>
    public void Close()
    {
        if (view?.Call<bool>("close") == true)
            view = null;
    }

    public override string ToString() => $"{Object.Name} ({nameof(WebView)})";

    void IWebViewListener.OnPageStarted(string url) => PageStarted?.Invoke(url);

    void IWebViewListener.OnPageFinished(int status, string url) => PageFinished?.Invoke(status, url);

    void IWebViewListener.OnPageError(int code, string message) => PageError?.Invoke(code, message);

    bool IWebViewListener.OnShouldClose() => ShouldClose?.Invoke() ?? true;

    protected internal override void OnDestroy() => view?.Call("destroy");
}
