namespace AdDataExtension;

/// <summary>How large a web-view banner is.</summary>
public enum BannerSize
{
    SIZE_320x50,
    SIZE_320x100,
    SIZE_300x100,
    SIZE_300x250,
}
