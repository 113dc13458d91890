/*
 * Lets callers prepare, request and show ads without knowing which back end serves them.
 * ZorvanesAdTemplate implements it as a component and adds interstitials with callbacks.
 */
namespace LanternFair.Framework;

/// <summary>What an ad back end offers.</summary>
public interface IZorvanesAdTemplate
{
    void Init();
    void SetBannerListener(IZorvanesAdBannerListener adBannerListener);
    void SetBannerLayout(ZorvanesAdBannerGravity gravity, int width, int height);
    void RequestBanner();
    void RequestInterstitial();
    void RequestReward();
    bool IsVideoAdAvaliable();
    void ShowRewardAd(Action? successCallback, Action? failCallback);
    void ShowBanner();
    void HideBanner();
}
