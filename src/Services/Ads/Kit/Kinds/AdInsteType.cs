/*
 * Lists interstitial sources numbered by position from Nend at 0, so inserting one shifts those
 * after it.
 */
namespace AdExtension;

/// <summary>Who serves an interstitial.</summary>
public enum AdInsteType
{
    Nend,
    Imobile,
    ImobileText,
    GoodAd,
    Zucks,
    VelqAds,
    Five,
    Admob,
    ImobileBig,
    NendFull,
    Fluct,
    ImobileAdx,
    NendInsteMovie,
}
