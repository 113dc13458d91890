/*
 * Keeps a cover over the boot scene until start-up may go on, then fades it away. OnCreate does
 * this only in the ServerCheck scene: it shows the cover, adds AppInit if there is none, and
 * starts the routines. DestroyInitBg looks once a second until isAppInit_complete is set, or until
 * the settings and isWebviewComplete are both done. The first flag comes from check when it gives
 * up; the second comes from GetJishaWebview, Webcheck or the time-out in OnFrame.
 */
namespace LanternFair.Services;

/// <summary>Covers the boot scene with a picture, and fades it out once the start-up has had its three seconds.</summary>
public sealed class AdManager : Singleton<AdManager>
{
    public const string CoverTemplate = "AppInitBg";

    private const int maxcnt = 2;

    public SceneObject? AppInitBg;
    public SceneObject? OptinWindowObj;
    public SceneObject? AppBg;
    public VideoAds? videoads;
    public float TimeoutSec = 3;

    private SceneObject? AppInitBgObj;
    private bool isAppInit_complete;
    private bool isadtime;
    private bool isWebviewComplete;
    private float addTime;
    private int retrycnt;

    private AppInit Init => Object.Get<AppInit>();

    public void AdsInit() { }

    /// <summary>Decides whether the in-house web-view ad is to be shown.</summary>
    public void GetJishaWebview()
    {
        Log.Info("GetJishaWebview");
        if (Init.is_jisha_webview && !MainController.APPLY_CHECK)
        {
            Log.Info("自社広告表示します");
            StartRoutine(Webcheck(), nameof(Webcheck));
            return;
        }
        Log.Info(Init.is_jisha_webview ? "自社表示しません **訳あり APPLY_CHECK" : "自社広告表示しません");
        // There is no ad to wait for, so the cover need not stay until the time-out.
        isWebviewComplete = true;
    }

    protected override void OnCreate()
    {
        if (!CheckInstance())
            return;
        Log.Info("SceneManager.GetActiveScene().name === " + World.ActiveScene.Name);
        if (World.ActiveScene.Name != ServerCheck.SceneName)
            return;

        AppInitBgObj = ShowCover();
        World.Keep(Object);
        Log.Info("AppTracking Complete === true");
        if (Object.Find<AppInit>() is null)
        {
            Object.Add<AppInit>();
            StartRoutine(check(), nameof(check));
        }
        // AppInit has to be in place by now, since this routine reads Init.isComplete on each
        // pass.
        StartRoutine(DestroyInitBg(AppInitBgObj));
    }

    protected override void OnFrame()
    {
        // Once isadtime is true the sum stops growing, so the time-out fires only once. At 0.5
        // seconds a frame, the sixth frame reaches 3 and fires it.
        if (isadtime || (addTime += Time.Delta) < TimeoutSec)
            return;
        isadtime = isWebviewComplete = true;
        Log.Info("タイムアウト Webview チェック終了");
        StopRoutine(nameof(Webcheck));
    }

    private static SceneObject ShowCover()
    {
        Log.Info("dsdadasdasdsa");
        // A missing template ends OnCreate here, before AppInit is added or a routine starts.
        var template = Template.Find(CoverTemplate) ?? throw new InvalidOperationException("There is no cover.");
        Log.Info("AppInitBg === " + template);
        var cover = template.Instantiate(World.Find("Quib Root")?.FindChild("UI"));
        cover.LocalPosition = Vector3.Zero;
        Log.Info("AppInitBg を貼り付け");
        return cover;
    }

    private IEnumerator<Wait> check()
    {
        for (; !Init.isComplete; retrycnt++)
        {
            yield return Wait.Seconds(1);
            Log.Info("サーバーからのレスポンス待機中");
            // After the waits retrycnt reads 0, 1, 2 and then 3, so with maxcnt at 2 it gives up
            // after the fourth wait, about four seconds in.
            if (retrycnt > maxcnt)
            {
                GiveUpOnSettings();
                yield break;
            }
        }
        Log.Info("******サーバーへの接続SUCESS******");
    }

    private void GiveUpOnSettings()
    {
        Log.Info("******サーバーへの接続不可******");
        Log.Info("リトライが2回超えたから通信停止 広告作成");
        // Enough by itself to release the cover, whatever Init.isComplete and isWebviewComplete
        // hold.
        isAppInit_complete = true;
        Preferences.SetFloat("PAUSE_LIMIT_SECOUND", MainController.PAUSELIMITSECOUND);
        Preferences.SetFloat("MENU_LIMIT_SECOUND", MainController.MENULIMITSECOUND);
        Preferences.SetInt("MENU_LIMIT_COUNT", MainController.MENULIMITCOUNT);
    }

    private IEnumerator<Wait> DestroyInitBg(SceneObject cover)
    {
        while (true)
        {
            Log.Info("DestroyInitBgDestroyInitBgDestroyInitBg");
            Log.Info("isAppInit_completee == " + isAppInit_complete);
            Log.Info("AppInitAppInitAppInit == " + Init.isComplete);
            if (isAppInit_complete || (Init.isComplete && isWebviewComplete))
                break;
            yield return Wait.Seconds(1);
        }
        Log.Info("削除開始");
        // From an alpha of 1, steps of 0.03 pass zero on the 34th frame, and isFinishDestroy then
        // destroys the cover. The fade works on a Sprite, so the cover template needs one.
        cover.Add(
            new myFadeSprite
            {
                speed = 0.03f,
                isFadeOut = true,
                isFinishDestroy = true,
            }
        );
    }

    private IEnumerator<Wait> Webcheck()
    {
        Log.Info("Webcheck = ロード完了");
        isWebviewComplete = true;
        yield break;
    }
}
