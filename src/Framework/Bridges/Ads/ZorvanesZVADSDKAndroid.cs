/*
 * Translates the plug-in calls of the ad manager into calls on ZVADSDK.Instance, which talks to
 * the bridge. Callbacks are handed on unchanged and run when ZVADSDK receives the bridge's answer.
 * In the other direction, the two SEND_GAME methods turn the bridge's messages into the game's
 * pause state.
 */
using LanternFair.Framework;

namespace com.pevrin.zorvanes.plugin;

/// <summary>The plug-in for the Android-side ad bridge, whose pause messages it also receives.</summary>
public sealed class ZorvanesZVADSDKAndroid : PreloadedAdPlugin
{
    private bool m_bInitialized;

    public override void Init()
    {
        // The manager calls Init once for each kind of ad, up to three times on this same
        // component, but the bridge is to be initialized once.
        if (m_bInitialized)
            return;
        m_bInitialized = true;
        ZVADSDK.Instance.Initialize();
    }

    /// <summary>
    /// Width and height are not passed on, and a gravity other than TOP counts as BOTTOM.
    /// </summary>
    public override void SetBannerLayout(ZorvanesAdBannerGravity gravity, int width, int height) =>
        ZVADSDK.Instance.SetBannerLayoutGravity(
            gravity == ZorvanesAdBannerGravity.TOP ? ZVADSDK.ZVADBannerGravity.TOP : ZVADSDK.ZVADBannerGravity.BOTTOM
        );

    public override void ShowBanner() => ZVADSDK.Instance.ShowBannerAd();

    public override void HideBanner() => ZVADSDK.Instance.HideBannerAd();

    public override void ShowRewardAd(Action? successCallback, Action? failCallback) =>
        ZVADSDK.Instance.ShowVideoAd(successCallback, failCallback);

    public override void ShowInterstitial(Action? successCallback, Action? failCallback) =>
        ZVADSDK.Instance.ShowInterstitialAd(successCallback, failCallback);

    public override void ReportCustomEvent(string eventId, Dictionary<string, string>? valueMap) =>
        ZVADSDK.Instance.ReportCustomEvent(eventId, valueMap);

    public void SEND_GAME_PAUSE() => ZorvanesSystem.SetGamePauseActive(true);

    public void SEND_GAME_LIVE() => ZorvanesSystem.SetGamePauseActive(false);
}
