using LanternFair.Compliance;
using LanternFair.Framework;
using LanternFair.Services;

namespace LanternFair.Game;

/// <summary>The start-up object: starts the framework, the ads and the compliance kit, and counts the app's starts.</summary>
public sealed class TavorRec : Component, PlayTimeKit.IPlayTimeCallback
{
    private const string StartCountKey = "APPSTART_TIMES";
    private const int MostStartsCounted = 100;

    /// <summary>The number of times that the app has come back to the foreground.</summary>
    private int count;

    public static TavorRec? Instance
    {
        get
        {
            var state = Run.State<State>();
            if (state._rec is not { IsDestroyed: false })
                state._rec = World.FindComponent<TavorRec>();
            if (state._rec is null)
                Log.Error(typeof(TavorRec).FullName + "is nothing");
            return state._rec;
        }
    }

    /// <summary>The count that was last stored.</summary>
    public static int app_start_times
    {
        get => Run.State<State>().StartTimes;
        private set => Run.State<State>().StartTimes = value;
    }

    /// <summary>Whether the log stays on once the start-up is through.</summary>
    public bool LogON { get; set; }

    public bool isShownAd { get; private set; }

    /// <summary>The publisher has no ad of its own in this game.</summary>
    public static void ShowTavorAd() { }

    public void ShowBanner() => GameAdManager.Instance.ShowBanner();

    public void Login() =>
        PlayTimeKit.login(new SrvLoginListener(_ => StartRoutine(CountStart()), _ => Log.Warning("登陆失败")));

    public void DeleteAllRealName() => PlayTimeKit.DeleteData();

    public void DebugLogStart() => LogON = true;

    public void onPlayTimeResult(int resultCode, string msg) { }

    public void onQuitGameProcess() => ZVCoreUtils.ExecApplicationQuit();

    protected override void OnCreate()
    {
        if (Instance != this)
        {
            Object.Destroy();
            return;
        }
        World.Keep(Object);
        ZorvanesSystem.InitAllSystem();
        XPlayerPrefs.Init();
        ZorvanesAppRate.Init();
        ZVAppState.Instance.Initialize();
        ZVAppState.Instance.BindEvent_OnGameIsFocused(OnGameRefocused, "TavorRec->OnGameRefocused");
        CallLater(nameof(ShowBanner), 5);
        GameAdManager.Instance.Init();
        CallLater(nameof(fcm), 3);
        Log.Enabled = LogON;
    }

    /// <summary>Counts this start, and asks for a rating on the sixth and the seventh.</summary>
    private static IEnumerator<Wait> CountStart()
    {
        if (!ThisDevice.IsOnline)
            yield break;
        yield return Wait.Seconds(2);

        var earlierStarts = XPlayerPrefs.GetInt(StartCountKey, 0);
        if (earlierStarts is 5 or 6)
            ZorvanesAppRate.ShowRateApp();
        app_start_times = Math.Min(earlierStarts, MostStartsCounted - 1) + 1;
        XPlayerPrefs.SetInt(StartCountKey, app_start_times);
        XPlayerPrefs.Save();
        Log.Info($"app start times{app_start_times}");
    }

    /// <summary>The compliance step. With the kit switched on, a start counts only once the player has logged in.</summary>
    private void fcm()
    {
        if (!ZVCoreUtils.GetGameConf().EnableFcm)
        {
            StartRoutine(CountStart());
            return;
        }
        PlayTimeKit.init(GameConsts.BUNDLE_ID, this);
        Login();
    }

    private void OnGameRefocused()
    {
        if (++count > 1 && !ThisDevice.IsEditor)
            isShownAd = true;
    }

    private sealed class State
    {
        public TavorRec? _rec;
        public int StartTimes;
    }
}
