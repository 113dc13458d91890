/*
 * Runs rewarded videos, from the request to the result that subscribers receive. RewardShow clears
 * rewardState and hands GameAdManager two callbacks: the success one records the reward and then
 * the close, while the failure one reports at once. SucceedIfWatched runs after each of those
 * marks and posts the result when both are there with no failure. A success goes through Post but
 * a failure is a direct call, so a handler must be attached before RewardShow to hear a failure
 * raised inside it.
 */
namespace LanternFair.Services;

public sealed partial class VideoAds
{
    private REWARD_RESULT isRewardComplete = REWARD_RESULT.FAILED;
    private RewardState rewardState;
    private int retrycnt;

    public event EventHandler<REWARD_RESULT>? onRewardHandler;

    public enum REWARD_RESULT
    {
        SUCESS,
        STOP,
        FAILED,
    }

    public enum REWARD_PLAY_STAT
    {
        PLAYING,
        STOP,
    }

    public enum REWARD_CLOSE_RESULT
    {
        CLOSE,
        FAILED,
    }

    public REWARD_PLAY_STAT isRewardStat { get; private set; } = REWARD_PLAY_STAT.STOP;

    /// <summary>Plays a rewarded video. A failure may be raised before this returns.</summary>
    public static void RewardShow()
    {
        var ads = Instance;
        // Must come before ShowVideo: the failure callback may run inside that call, and a later
        // reset would wipe its mark.
        ads.rewardState = default;
        ads.isRewardStat = REWARD_PLAY_STAT.PLAYING;
        GameAdManager.Instance.ShowVideo(
            () =>
            {
                ads.OnRewardedAdReceivedRewardEvent();
                ads.OnRewardedAdDismissedEvent();
            },
            ads.OnRewardedAdFailedToDisplayEvent
        );
    }

    public bool isAvailable_Reward() => GameAdManager.Instance.IsVideoAdAvaliable();

    private void OnRewardedAdReceivedRewardEvent()
    {
        Log.Info("VideoAds OnRewardedAdReceivedRewardEvent");
        Log.Info("VideoAds 広告視聴完了しました。");
        rewardState.reward = true;
        SucceedIfWatched();
    }

    private void OnRewardedAdDismissedEvent()
    {
        Log.Info("VideoAds OnRewardedAdDismissedEvent");
        Log.Info("VideoAds リワードビューが閉じた");
        // Posted ahead of the result, so when posts run in order isRewardStat already reads STOP
        // as the handlers are called.
        Post(() =>
        {
            VideoRewardInit();
            isRewardStat = REWARD_PLAY_STAT.STOP;
        });
        rewardState.close = true;
        SucceedIfWatched();
    }

    private void OnRewardedAdFailedToDisplayEvent()
    {
        Log.Info("VideoAds OnRewardedAdFailedToDisplayEvent");
        VideoRewardInit();
        isRewardComplete = REWARD_RESULT.FAILED;
        VideoRewardInit();
        dispatchRewardEvent();
        // Keeps a reward or close that arrives later from counting as a success until RewardShow
        // clears the state.
        rewardState.failed = true;
    }

    private void SucceedIfWatched()
    {
        // After the reward alone the state is (true, false, false) and this returns; the close
        // makes it (true, true, false), which passes.
        if (rewardState is not { reward: true, close: true, failed: false })
            return;
        isRewardComplete = REWARD_RESULT.SUCESS;
        Post(dispatchRewardEvent);
        // Clears both marks, so a repeated close cannot report the same video twice.
        rewardState = default;
    }

    private void dispatchRewardEvent()
    {
        Log.Info("dispatchRewardEvent 呼ばれた");
        onRewardHandler?.Invoke(this, isRewardComplete);
    }

    private void RewardRetry()
    {
        if (!TryReload("リワード", ref retrycnt, VideoRewardInit))
            StartRoutine(RewardRetry10(), nameof(RewardRetry10));
    }

    private IEnumerator<Wait> RewardRetry10()
    {
        yield return Wait.Seconds(RetryPauseSeconds);
        Log.Info("リワード 読み込み停止から10秒経過したので再度リクエストします。");
        retrycnt = 0;
        RewardRetry();
    }

    /// <summary>What has arrived for the current video.</summary>
    public record struct RewardState(bool reward, bool close, bool failed);
}
