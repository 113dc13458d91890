namespace AdExtension;

/// <summary>Who serves a video.</summary>
public enum AdMovieType
{
    Imobile,
    Maio,
    VelqAds,
    Adfurikun,
    Vungle,
    Nend,
}
