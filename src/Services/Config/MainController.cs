namespace LanternFair.Services;

/// <summary>App-wide values, the resource bundle, and sounds for scene-bound buttons.</summary>
public sealed partial class MainController : Singleton<MainController>
{
    public const bool DEBUGMODE = false;
    public const string VERSION = "1.0.2";
    public const string DBVERSION = "1.0.0";
    public const float PAUSELIMITSECOUND = 10;
    public const float MENULIMITSECOUND = 10;
    public const int MENULIMITCOUNT = 3;

    public AdManager? admanager;

    public static Bundle? myresources => Run.State<State>().Resources;

    /// <summary>A load of the bundle was tried, whether or not it found one.</summary>
    public static bool assetBundleComplete => Run.State<State>().BundleTried;

    /// <summary>The server says that this version is under store review.</summary>
    public static bool APPLY_CHECK
    {
        get => Run.State<State>().ApplyCheck;
        set => Run.State<State>().ApplyCheck = value;
    }

    public static void loadResource()
    {
        if (myresources is not null)
            return;
        var state = Run.State<State>();
        state.Resources = Bundle.Open("myresources");
        Log.Info("アセットバンドル読み込んだ");
        state.BundleTried = true;
    }

    public static void PlaySE_mokuzai_btn() => PlayOnce("hako_open2");

    public static void PlaySE_mokuzai_open() => PlayOnce("hako_open");

    public static void PlaySE_panel_btn() => PlayOnce("pura_btn");

    public static void PlaySE_tetu_btn() => PlayOnce("pura_btn");

    public static void PlaySE_UI_btn() => PlayOnce("serif_tap");

    public static void PlaySE_UI_keybord() => PlayOnce("keyboard1");

    public static void PlaySE_UI_faild() => PlayOnce("stage10_err");

    protected override void OnCreate()
    {
        if (CheckInstance())
            World.Keep(Object);
    }

    protected override void OnFirstFrame() => loadResource();

    private static void PlayOnce(string sound) => SoundManager.Instance.playSE(sound, 0);

    private sealed class State
    {
        public Bundle? Resources;
        public bool BundleTried;
        public bool ApplyCheck;
    }
}
