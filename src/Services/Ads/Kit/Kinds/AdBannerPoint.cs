namespace AdExtension;

/// <summary>Where a banner shows.</summary>
public enum AdBannerPoint
{
    NONE,
    TOP,
    BOTTOM,
    ALL,
    UP_BOTTOM,
}
