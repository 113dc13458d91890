/*
 * Runs the interstitial half of VideoAds: it shows an ad, asks for the next load and tells
 * subscribers how it ended. Each ending stores its result in isInterstitialComplete and posts
 * DispatchInterstitial, which raises onInterstitialHandler. A failed load also posts InterRetry,
 * which asks again through TryReload and pauses once the retries are used up.
 */
namespace LanternFair.Services;

public sealed partial class VideoAds
{
    private INTERSTITIAL_RESULT isInterstitialComplete = INTERSTITIAL_RESULT.CLOSE;
    private int interretrycnt;

    public event EventHandler<INTERSTITIAL_RESULT>? onInterstitialHandler;

    public enum INTERSTITIAL_RESULT
    {
        CLOSE,
        FAILED,
    }

    /// <summary>Reports a close on the next turn whatever happens: an ad that does show stops game time itself.</summary>
    public static void InterstitialShow()
    {
        Log.Info("インタースティシャル動画再生します");
        GameAdManager.Instance.ShowInterstitial();
        Instance.OnInterstitialDismissedEvent();
    }

    public bool isAvailable_Interstitial() => true;

    public void HandleOnAdOpened(object? sender, EventArgs args)
    {
        Log.Info("インタースティシャル表示しました。");
        // An ad that opened ends the row of failures, so the next one has all five retries again.
        interretrycnt = 0;
    }

    public void InterstitialFailedToDisplayEvent(string adUnitId, int errorCode)
    {
        InterstitialInit();
        Log.Info("VideoAds インタースティシャル広告表示失敗" + errorCode);
        isInterstitialComplete = INTERSTITIAL_RESULT.FAILED;
        SoundManager.Instance.MuteOff();
        Post(DispatchInterstitial);
    }

    public void OnInterstitialFailedEvent(string adUnitId, int errorCode)
    {
        Log.Info("VideoAds OnInterstitialFailedEvent");
        Log.Info("広告の読み込みに失敗すると呼び出されます");
        isInterstitialComplete = INTERSTITIAL_RESULT.FAILED;
        retryAttempt++;
        Post(InterRetry);
        Post(DispatchInterstitial);
    }

    private void OnInterstitialDismissedEvent()
    {
        Log.Info("VideoAds OnInterstitialDismissedEvent");
        Log.Info("VideoAds インタースティシャル広告閉じる");
        isInterstitialComplete = INTERSTITIAL_RESULT.CLOSE;
        Post(InterstitialInit);
        Post(DispatchInterstitial);
    }

    /// <summary>
    /// Reads the result when it runs, not when it was posted: if a failure and then a close come
    /// first, both posts report CLOSE.
    /// </summary>
    private void DispatchInterstitial() => onInterstitialHandler?.Invoke(this, isInterstitialComplete);

    /// <summary>
    /// From a count of 0, five calls each post a load; the sixth finds 5, is refused and starts the
    /// pause instead.
    /// </summary>
    private void InterRetry()
    {
        if (!TryReload("インタースティシャル", ref interretrycnt, InterstitialInit))
            StartRoutine(InterRetry10(), nameof(InterRetry10));
    }

    private IEnumerator<Wait> InterRetry10()
    {
        yield return Wait.Seconds(RetryPauseSeconds);
        Log.Info("インタースティシャル読み込み停止から10秒経過したので再度リクエストします。");
        // Without this reset TryReload would refuse again, and the pause would repeat with no load
        // asked for.
        interretrycnt = 0;
        InterRetry();
    }
}
