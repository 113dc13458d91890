namespace LanternFair.Framework;

/// <summary>The screen edge of the banner, by Android's gravity values.</summary>
public enum ZorvanesAdBannerGravity
{
    TOP = 48,
    BOTTOM = 80,
}
