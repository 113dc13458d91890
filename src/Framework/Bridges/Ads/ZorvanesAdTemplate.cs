/*
 * Gives the ad manager one type to hold, whichever back end is behind it. Subclasses supply the
 * loading and showing, while this class keeps two switches that say whether banners and
 * interstitials may be shown. It only stores them: the code that asks for an ad has to read them.
 */
namespace LanternFair.Framework;

/// <summary>The base of the ad plug-ins, which sit on the ad manager's object.</summary>
public abstract class ZorvanesAdTemplate : Component, IZorvanesAdTemplate
{
    /// <summary>
    /// Both switches start on and change only through the setters below.
    /// </summary>
    private bool couldShowBanner = true;
    private bool couldShowInterstitial = true;

    public bool CouldShowBanner => couldShowBanner;
    public bool CouldShowInterstitial => couldShowInterstitial;

    public void SetBannerAvaliable(bool available) => couldShowBanner = available;

    public void SetInterstitialAvaliable(bool available) => couldShowInterstitial = available;

    public abstract void Init();
    public abstract void SetBannerListener(IZorvanesAdBannerListener adBannerListener);
    public abstract void SetBannerLayout(ZorvanesAdBannerGravity gravity, int width, int height);
    public abstract void RequestBanner();
    public abstract void RequestInterstitial();
    public abstract void RequestReward();
    public abstract bool IsVideoAdAvaliable();
    public abstract void ShowRewardAd(Action? successCallback, Action? failCallback);
    public abstract void ShowBanner();
    public abstract void HideBanner();
    /// <summary>
    /// Not part of IZorvanesAdTemplate, so callers need a reference of this class.
    /// </summary>
    public abstract void ShowInterstitial(Action? successCallback, Action? failCallback);

    /// <summary>
    /// Does nothing by default, so a plug-in without event reporting need not override it.
    /// </summary>
    public virtual void ReportCustomEvent(string eventId, Dictionary<string, string>? valueMap) { }
}
