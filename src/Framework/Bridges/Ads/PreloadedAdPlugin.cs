namespace LanternFair.Framework;

/// <summary>A plug-in whose ads need no loading: one is always ready, and the banner reports to nobody.</summary>
public abstract class PreloadedAdPlugin : ZorvanesAdTemplate
{
    public override void SetBannerListener(IZorvanesAdBannerListener adBannerListener) { }

    public override void RequestBanner() { }

    public override void RequestInterstitial() { }

    public override void RequestReward() { }

    public override bool IsVideoAdAvaliable() => true;
}
