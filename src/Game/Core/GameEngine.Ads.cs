/*
 * Shows an interstitial video if one is in stock and logs how it ended. The handler that
 * InterstitialCall attaches removes itself at the first result, so handlers do not pile up from
 * one showing to the next.
 */
using LanternFair.Services;

namespace LanternFair.Game;

public partial class GameEngine
{
    public void InterstitialCall()
    {
        var ads = VideoAds.Instance;
        if (!ads.isAvailable_Interstitial())
        {
            Log.Info("インタースティシャル動画在庫なし");
            return;
        }
        VideoAds.InterstitialShow();
        ads.onInterstitialHandler += InterstitialHandler;
    }

    public void InterstitialHandler(object? sender, VideoAds.INTERSTITIAL_RESULT result)
    {
        VideoAds.Instance.onInterstitialHandler -= InterstitialHandler;
        Log.Info("INTERSTITIAL_RESULT === " + result);
        // Only FAILED is logged as a failure; any other result counts as a close.
        if (result == VideoAds.INTERSTITIAL_RESULT.FAILED)
            Interstitialng();
        else
            Interstitiaclose();
    }

    public void Interstitiaclose() => Log.Info("Interstitial動画再生 Close。");

    public void Interstitialng() => Log.Info("Interstitial動画再生できません。");
}
