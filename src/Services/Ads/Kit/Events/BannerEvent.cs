/*
 * Passes handlers the banner's type as text with its new state.
 */
namespace AdExtension;

public delegate void BannerEvent(string bannertype, BannerState state);
