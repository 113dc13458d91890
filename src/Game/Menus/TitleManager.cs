/*
 * Plays the title in on a timed routine and sends the first accepted press on to a scene. OnCreate
 * fades the screen in and takes up the flag that an ending left; Begin then lets a frame pass
 * before it starts ShowTitle and the music. ShowTitle brings in the logo, the main buttons and the
 * small ones in turn, waiting out a tween's duration between them. The start, select and bonus
 * buttons share Leave, whose limiter guards SceneMove, which darkens the screen and loads.
 * IxaPackageClose and a failed OnIxaPackageLoad start ShowTitle too.
 */
using LanternFair.Framework;
using LanternFair.Services;

namespace LanternFair.Game;

/// <summary>The title: the logo, and the ways into the game.</summary>
public sealed class TitleManager : Component
{
    /// <summary>Picture 1 is shown once after each ending.</summary>
    public required SpriteController title_base;
    public required AlphaTween title_logo;
    public required AlphaTween btn_frame;

    /// <summary>The buttons again, with the bonus stage among them.</summary>
    public required AlphaTween btn_frame_omake;
    public required UI_Fade fade;
    public required SceneObject btn_policy;
    public required SceneObject btn_report;
    public string policy_url = "https://privacy.lanternfair.invalid/";

    public bool btn_limiter { get; set; }

    public void BtnStart() => Leave("btn_start", "Start");

    public void BtnSelect() => Leave("btn_start", "Select");

    public void BtnOmake() => Leave("btn_tap", "Omake");

    public void BtnPolicy() => ThisDevice.Open(GameConsts.GAME_PP_URL);

    public IEnumerator<Wait> ShowTitle()
    {
        yield return Wait.Seconds(1);
        title_logo.PlayForward();
        yield return Wait.Seconds(title_logo.Duration);
        (Preferences.GetString("omake", "off") == "on" ? btn_frame_omake : btn_frame).PlayForward();
        yield return Wait.Seconds(btn_frame.Duration);

        btn_policy.Active = true;
        btn_policy.Fade();
        // The report button appears on the partner channel alone; on another channel it is
        // switched off and its fade is skipped.
        btn_report.Active = ZorvanesTrackerMgr.Instance.GetPlugin().GetChannelID() == "partner";
        if (btn_report.Active)
            btn_report.Fade();
        Preferences.SetString("title_events", "title");
        yield return Wait.Seconds(btn_frame.Duration);
    }

    public IEnumerator<Wait> SceneMove(string scene_name)
    {
        Sounds.StopMusic(0.5f);
        yield return StartRoutine(fade.FadeOut(2));

        // The small buttons have no limiter, and a press in the dark must not open a page.
        fade.col2d?.Enabled = true;
        yield return Wait.Seconds(2);
        // The target "Omake" becomes the scene "Stage09"; a name outside these three gives null,
        // and then no scene is loaded.
        var scene = scene_name switch
        {
            "Start" => "Intro",
            "Select" => "Select",
            "Omake" => "Stage09",
            _ => null,
        };
        if (scene is not null)
            World.Load(scene);
    }

    public void IxaPackageClose()
    {
        Sounds.Play("btn_close");
        Sounds.PlayMusic("title");
        StartRoutine(ShowTitle());
    }

    public void OnIxaPackageLoad(bool issucces, string message)
    {
        if (!issucces)
            StartRoutine(ShowTitle());
        Log.Info(issucces.ToString());
        Log.Info("ixapackage------------>" + message);
    }

    protected override void OnCreate()
    {
        fade.Init();
        StartRoutine(fade.FadeIn(0.01f));
        Preferences.SetString("use_terminal", DeviceInfo.IsTablet ? "and_tablet" : "smartphone");
        if (Preferences.GetString("Ending", "false") == "true")
        {
            Preferences.SetString("Ending", "false");
            title_base.ChangeNum(1);
        }
    }

    protected override void OnFirstFrame() => StartRoutine(Begin());

    private IEnumerator<Wait> Begin()
    {
        yield return Wait.NextFrame;
        StartRoutine(ShowTitle());
        Sounds.PlayMusic("title");
    }

    private void Leave(string sound, string target)
    {
        // The flag is set before the routine starts and Leave does not clear it, so a second press
        // while the screen darkens neither plays a sound nor starts another load.
        if (btn_limiter)
            return;
        btn_limiter = true;
        Sounds.Play(sound);
        StartRoutine(SceneMove(target));
    }
}
