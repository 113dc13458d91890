namespace AdDataExtension;

/// <summary>Where a web-view banner sits.</summary>
public enum BannerPoint
{
    TOP_CENTER,
    TOP_CENTER_HALF,
    MIDDLE_CENTER,
    BOTTOM_CENTER_HALF,
    BOTTOM_CENTER,
}
