/*
 * Declares the banner events, each with a text, for SetBannerListener's argument.
 */
namespace LanternFair.Framework;

public interface IZorvanesAdBannerListener
{
    void OnBannerLoaded(string result);
    void OnBannerFailed(string result);
    void OnBannerClosed(string result);
    void OnBannerClicked(string result);
}
