/*
 * Wraps the banner, interstitial and reward plug-ins behind one singleton. Init reads the stored
 * ad-removal flag and, unless it is set, starts the ad manager and requests one ad of each kind.
 * The methods that show ads then consult the cached flag, and a watched video or shown
 * interstitial is reported to the tracker. Init has to come first, since RequestAds and
 * ShowInterstitial do nothing until it has run.
 */
using com.pevrin.zorvanes;

namespace LanternFair.Services;

/// <summary>The game's way to the ad plug-ins. It honours the ad-removal flag and records what was watched.</summary>
public sealed class GameAdManager : SingletonMono<GameAdManager>
{
    private const string AdRemoveKey = "zv_ad_remove";
    private const string NotInitialised = "GameAdManager is not init, return";
    private const int mDefaultInstCounter = 5;

    private bool isInit;
    /// <summary>
    /// Cached copy of the stored flag, false until IsAdRemoved or SetAdRemove refreshes it.
    /// </summary>
    private bool isAdRemoved;
    private float mTimeLock;

    public static int InstCounter => mDefaultInstCounter;

    private static ZorvanesAdTemplate Banner => ZorvanesAdMgr.Instance.GetBannerPlugin();
    private static ZorvanesAdTemplate Interstitial => ZorvanesAdMgr.Instance.GetInstPlugin();
    private static ZorvanesAdTemplate Reward => ZorvanesAdMgr.Instance.GetRewardPlugin();

    public void Init()
    {
        // Called for its side effect of filling isAdRemoved, which the check below reads.
        IsAdRemoved();
        Log.Info("GameAdManager init");
        // Set before RequestAds, which would otherwise log an error and return.
        isInit = true;
        if (isAdRemoved)
            return;
        ZorvanesAdMgr.Instance.Init();
        RequestAds();
    }

    public void RequestAds()
    {
        if (!isInit)
            Log.Error(NotInitialised);
        if (!isInit || isAdRemoved)
            return;
        Log.Info("GameAdManager RequestAds");
        Banner.SetBannerLayout(ZorvanesAdBannerGravity.BOTTOM, 320, 50);
        Banner.RequestBanner();
        Interstitial.RequestInterstitial();
        Reward.RequestReward();
    }

    public void ShowBanner()
    {
        if (isAdRemoved)
            return;
        Log.Info("[GameAdManager]Show Banner ad");
        Banner.ShowBanner();
    }

    /// <summary>
    /// Does not look at the flag, so a banner that is already up can still be taken down after ads
    /// are removed.
    /// </summary>
    public void RemoveBanner()
    {
        Log.Info("[GameAdManager]Remove Banner ad");
        Banner.HideBanner();
    }

    public void HideBannerForSeconds(float seconds)
    {
        if (isAdRemoved)
            return;
        Log.Info("Hide Banner ad");
        StartRoutine(HideBannerFor(seconds));
    }

    public void ShowInterstitial()
    {
        if (!isInit)
            Log.Info(NotInitialised);
        if (!isInit || isAdRemoved)
            return;
        Log.Info("[GameAdManager]Show Interstitial ad");
        // The first callback records the showing, and the second requests the next interstitial to
        // replace the one used.
        Interstitial.ShowInterstitial(
            () => RecordShown(ADAnalyticsType.INST),
            () => Interstitial.RequestInterstitial()
        );
    }

    /// <summary>
    /// With ads removed the caller gets its success at once, and nothing is recorded. With no video
    /// ready, one is requested for a later try and failAction runs straight away.
    /// </summary>
    public void ShowVideo(Action? tempSuccessAction, Action? failAction)
    {
        if (isAdRemoved)
        {
            Log.Info("video ad is removed, pass");
            tempSuccessAction?.Invoke();
            return;
        }

        Log.Info("[GameAdManager]Show video ad");
        if (IsVideoAdAvaliable())
            Reward.ShowRewardAd(() => OnVideoWatched(tempSuccessAction), failAction);
        else
        {
            Reward.RequestReward();
            failAction?.Invoke();
        }
    }

    public bool IsVideoAdAvaliable() => Reward.IsVideoAdAvaliable();

    /// <summary>Reads the flag from the store again.</summary>
    public bool IsAdRemoved() => isAdRemoved = XPlayerPrefs.GetInt(AdRemoveKey) == 1;

    /// <summary>
    /// Writes the store and the cached flag together, so the change holds at once and after a
    /// restart.
    /// </summary>
    public void SetAdRemove(bool removed)
    {
        XPlayerPrefs.SetInt(AdRemoveKey, removed ? 1 : 0);
        XPlayerPrefs.Save();
        isAdRemoved = removed;
    }

    public void ReportCustomEvent(string eventId, Dictionary<string, string>? valueMap) =>
        Reward.ReportCustomEvent(eventId, valueMap);

    /// <summary>Grants a slot for an interstitial when the last one is long enough ago.</summary>
    public bool CheckInterstitialTime()
    {
        // The interval must be exceeded, not just reached: with 60 and a slot granted at 100, a
        // call at 160 is refused and one at 161 is granted.
        if (Time.RealNow - mTimeLock <= XPlayerPrefs.GetInt("inst_interval", 60))
            return false;
        // Granting uses up the slot whether or not an ad follows, so ask only when about to show
        // one.
        mTimeLock = (float)Time.RealNow;
        return true;
    }

    private static void OnVideoWatched(Action? success)
    {
        RecordShown(ADAnalyticsType.VIDEO);
        success?.Invoke();
        // Each is reported for every video; the device does the counting.
        ZVCoreUtils.UnlockAchievement("WatchVideo5");
        ZVCoreUtils.UnlockAchievement("WatchVideo10");
        ZVCoreUtils.UnlockAchievement("WatchVideo15");
    }

    private static void RecordShown(ADAnalyticsType kind) =>
        ZorvanesTrackerMgr.Instance.GetPlugin().OnRecordAdEvent(kind, isSuccess: true);

    private static IEnumerator<Wait> HideBannerFor(float seconds)
    {
        // The banner goes on the next frame and returns one second later than asked: for 3
        // seconds, about 4 after it was hidden.
        yield return Wait.NextFrame;
        Banner.HideBanner();
        yield return Wait.Seconds(seconds);
        yield return Wait.Seconds(1);
        Banner.ShowBanner();
    }
}
