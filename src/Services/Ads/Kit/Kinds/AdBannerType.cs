namespace AdExtension;

/// <summary>Who serves a banner.</summary>
public enum AdBannerType
{
    Nend,
    Imobile,
    Zucks,
    WebView,
    Admob,
    Fluct,
    ImobileAdx,
}
