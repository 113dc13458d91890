namespace com.pevrin.zorvanes.plugin;

/// <summary>The ad bridge's messages about a full-screen ad.</summary>
public interface IZVADSDKCallback
{
    void onShowSuccessCallback(string result);
    void onShowFailedCallback(string result);
    void onADCompleteCallback(string result);
    void onADClickCallback(string result);
    void onADCloseCallback(string result);
}
