namespace LanternFair.Engine;

/// <summary>What the device's side of a web view reports to.</summary>
public interface IWebViewListener
{
    void OnPageStarted(string url);

    void OnPageFinished(int status, string url);

    void OnPageError(int code, string message);

    /// <summary>Whether the view may close.</summary>
    bool OnShouldClose();
}
