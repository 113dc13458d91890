namespace LanternFair.Services;

/// <summary>How scenes ask for ads. A success is raised on the next turn, so a caller may subscribe after asking.</summary>
public sealed partial class VideoAds : Singleton<VideoAds>
{
    private const int MostRetries = 5;
    private const float RetryPauseSeconds = 10;

    public string? adUnitId;
    public string? Inter_adUnitId;
    public int retryAttempt;
    public int Inter_retryAttempt;

    protected override void OnCreate()
    {
        Log.Info("動画初期化");
        VideoAdsInit();
    }

    private static void VideoAdsInit()
    {
        VideoRewardInit();
        InterstitialInit();
    }

    private static void VideoRewardInit() => ZorvanesAdMgr.Instance.GetRewardPlugin().RequestReward();

    private static void InterstitialInit() => ZorvanesAdMgr.Instance.GetInstPlugin().RequestInterstitial();

    private static void Post(Action action) => Run.Current.Post(action);

    /// <summary>Asks for another load, unless there have been too many in a row; says which.</summary>
    private static bool TryReload(string kind, ref int count, Action load)
    {
        Log.Info($"{kind}広告の読み込みに失敗しているのでリトライ === 回数{count}回目");
        if (count >= MostRetries)
        {
            Log.Info($"{kind}広告の読み込み　リトライが5回を超えたので読み込み停止します。");
            return false;
        }
        Post(load);
        count++;
        return true;
    }
}
