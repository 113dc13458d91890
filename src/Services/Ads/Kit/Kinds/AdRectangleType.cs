namespace AdExtension;

/// <summary>Who serves a rectangle.</summary>
public enum AdRectangleType
{
    Nend,
    WebView,
    Imobile,
    Zucks,
    Admob,
    Five,
    Fluct,
    ADX,
}
