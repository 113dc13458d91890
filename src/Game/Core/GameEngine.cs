using System.Globalization;

namespace LanternFair.Game;

/// <summary>The heart of a playing scene: its managers, its close-ups, its blockers and the way out of it.</summary>
public partial class GameEngine : Component
{
    private const float CloseUpLimiterSeconds = 0.05f;

    // The same in every scene, so the code that builds the fairground sets them all at once.
    public SceneObject main_camera = null!;
    public SceneObject ui_camera = null!;
    public UIManager ui = null!;
    public BtnManager btn = null!;
    public ScreenManager screen = null!;
    public UpscreenManager up_screen = null!;
    public ItemManager item = null!;
    public ClearManager clear = null!;
    public List<TextEvent> stage_text = null!;

    /// <summary>The number in the name of the last playing scene; -1 for the intro and the ending.</summary>
    public static int stage_num
    {
        get => Run.State<State>().StageNumber;
        set => Run.State<State>().StageNumber = value;
    }

    public int text_pointer { get; set; }

    public bool ads_limiter { get; set; }

    /// <summary>Opens a close-up on top of those that are open.</summary>
    public void UpscreenShow(string upscreen_name, string situation)
    {
        screen.blocker.Active = true;
        ui.tool.ChangeBtnMode("action");
        ui.tool.ChangeBtnAction("back");
        up_screen.Show(upscreen_name);
        UpscreenSituation(situation);
        StartRoutine(UpscreenLimiter());
    }

    /// <summary>Replaces the close-up on top.</summary>
    public void UpscreenChange(string upscreen_name)
    {
        if (up_screen.now_up == "")
            UpscreenShow(upscreen_name, "upscreen");
        else
            up_screen.Change(upscreen_name);
    }

    public void UpscreenBack()
    {
        if (up_screen.prev_up == "")
            UpscreenClose();
        else
            up_screen.Back();
    }

    public void UpscreenClose()
    {
        screen.blocker.Active = false;
        ui.tool.ChangeBtnAction("all");
        ui.tool.ChangeBtnMode("move");
        up_screen.Close();
        TextClose();
    }

    /// <summary>Lowers both blockers, or raises them.</summary>
    public void ScreenActive(bool enable) => screen.blocker.Active = up_screen.blocker.Active = !enable;

    /// <summary>While a scripted event plays, the bars are hidden and the field takes no presses.</summary>
    public void EventMode(bool enabled)
    {
        ShowBars(!enabled);
        ScreenActive(!enabled);
    }

    /// <summary>Marks the sequences that a banner should not cover. No banner is drawn, so there is nothing to do.</summary>
    public void AdsBannerPause(bool pause) { }

    /// <summary>Leaves the scene, after the fade when one is given.</summary>
    /// <param name="scene_name">A scene, or "Next" or "Retry" for the stage after this one or this one again.</param>
    public IEnumerator<Wait> SceneMove(string scene_name, IEnumerator<Wait>? fade)
    {
        btn.AllBtnLimiter(true);
        if (fade is not null)
            yield return StartRoutine(fade);

        if (scene_name.Contains("Stage") || scene_name is "Title" or "Select" or "Result" or "Ending")
            World.Load(scene_name);
        else if (scene_name == "Retry")
            Next_Retry("retry");
        else if (scene_name == "Next")
        {
            Next_Retry("next");
            InterstitialCall();
        }
    }

    public void Next_Retry(string mode)
    {
        var stage = mode == "next" ? stage_num + 1 : stage_num;
        World.Load($"Stage{stage / 10 % 10}{stage % 10}");
    }

    protected override void OnCreate()
    {
        var scene = World.ActiveScene.Name;
        stage_num = scene.Contains("Stage") ? int.Parse(scene.AsSpan(5), CultureInfo.InvariantCulture) : -1;
    }

    protected void ShowBars(bool show) => ui.tool.top.obj.Active = ui.tool.bottom.obj.Active = show;

    private static void UpscreenSituation(string situation)
    {
        if (situation == "upscreen")
            Sounds.Play("upscreen");
    }

    // Keeps the second half of a double press from landing on the close-up that the first half opened.
    private IEnumerator<Wait> UpscreenLimiter()
    {
        up_screen.limiter.Active = true;
        yield return Wait.Seconds(CloseUpLimiterSeconds);
        up_screen.limiter.Active = false;
    }

    private sealed class State
    {
        public int StageNumber;
    }
}
