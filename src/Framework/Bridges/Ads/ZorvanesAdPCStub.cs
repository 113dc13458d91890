/*
 * Lets callers run the same ad code where ZorvanesAdMgr selects no bridge: in the editor, without
 * a configuration, or for a platform set to NONE.
 */
using LanternFair.Framework;

namespace com.pevrin.zorvanes.plugin;

/// <summary>The plug-in that shows nothing and reports success at once.</summary>
public sealed class ZorvanesAdPCStub : PreloadedAdPlugin
{
    public override void Init() => Log.Warning("[ZorvanesAdPCStub::Init] Init ZorvanesAdPCStub");

    public override void SetBannerLayout(ZorvanesAdBannerGravity gravity, int width, int height) { }

    public override void ShowBanner() { }

    public override void HideBanner() { }

    /// <summary>
    /// The callback runs before this method returns, so callers must be ready for it.
    /// </summary>
    public override void ShowRewardAd(Action? successCallback, Action? failCallback) => successCallback?.Invoke();

    public override void ShowInterstitial(Action? successCallback, Action? failCallback) => successCallback?.Invoke();
}
