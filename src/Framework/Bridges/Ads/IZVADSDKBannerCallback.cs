/*
 * Receives banner messages that ZVADSDK forwards to its bannerListener, text unchanged.
 */
namespace com.pevrin.zorvanes.plugin;

public interface IZVADSDKBannerCallback
{
    void onBannerLoaded(string result);
    void onBannerShow(string result);
    void onBannerClose(string result);
    void onBannerError(string result);
}
