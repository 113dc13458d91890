using com.pevrin.zorvanes.plugin;

namespace LanternFair.Device;

/// <summary>The ad bridge without an ad network: no banner, no interstitial, and Pip's show for a rewarded video.</summary>
internal sealed class AdBridge : NativeClass
{
    private bool isShowingVideo;

    public AdBridge GetInstance() => this;

    public static void initialize() { }

    public static void setBannerLayoutGravity(int gravity) { }

    public static void showBannerAd() { }

    public static void hideBannerAd() { }

    public static void enableDebugOutput() { }

    public static void showTestPanel() => MessageCard.Show("Ads", "This device has no ad network to test.");

    public static void reportCustomEvent(string eventId, string values) => Log.Info($"[Ads] {eventId} {values}");

    public static void showInterstitialAd() => Report("onADCloseCallback");

    public static void showInterstitialAdWithTimeInterval() => showInterstitialAd();

    /// <summary>A request during the show joins it: the one close answers the latest request.</summary>
    public void showVideoAd()
    {
        if (isShowingVideo)
            return;
        AdCard.Show(whenOver: EndVideo);
        isShowingVideo = true;
        ThisDevice.Tell(ZorvanesAdMgr.ObjectName, "SEND_GAME_PAUSE");
        Report("onShowSuccessCallback");
    }

    private static void Report(string message) => ThisDevice.Tell(ZVADSDK.ObjectName, message);

    private void EndVideo()
    {
        isShowingVideo = false;
        Report("onADCompleteCallback");
        ThisDevice.Tell(ZorvanesAdMgr.ObjectName, "SEND_GAME_LIVE");
        Report("onADCloseCallback");
    }
}
