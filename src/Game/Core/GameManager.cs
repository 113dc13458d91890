using System.Globalization;
using LanternFair.Services;

namespace LanternFair.Game;

/// <summary>The base of every scene controller that plays: it starts the scene and turns presses into names.</summary>
public partial class GameManager : GameEngine
{
    public int start_location;
    public BloomControl bloom_control = null!;

    /// <summary>The next Back press leads out of the haunted house.</summary>
    public bool horror_exit;

    public bool river_ride;

    public bool intro_flg { get; set; }
    public bool talk_flg { get; set; }

    /// <summary>The last puzzle is solved: the next Back press ends the stage.</summary>
    public bool clear_flg { get; set; }

    public string? hint_dl { get; set; }
    public string? answer_dl { get; set; }
    public string? hint2_dl { get; set; }

    /// <summary>A wheel ride was started, and Back may end it.</summary>
    public bool wheel_exit { get; set; }

    public virtual void StageUpdate() { }

    /// <summary>Run by the Tap button, after the text has gone on.</summary>
    public virtual void TapBtnAction()
    {
        if (ui.text.text_completed)
            ui.text.text_gimmic = "";
    }

    /// <summary>Run by the Back button, after the close-up has gone back, and by the Close button.</summary>
    public virtual void BackBtnAction()
    {
        CommonText(up_screen.now_up);
        ShutContainers();
        if (horror_exit)
        {
            horror_exit = false;
            StartRoutine(ExitHorroHouse());
        }
    }

    public virtual void LocationEvent(int screen_num)
    {
        if (screen_num == Location.HauntedHouse)
            Sounds.PauseMusic(0);
        else if (screen_num == Location.Square)
            Sounds.UnpauseMusic(1);
    }

    /// <param name="move">"left", "right", "center" or the number of a screen.</param>
    public void LocationMove(string move)
    {
        var target = move is "left" or "right" or "center"
            ? Location.Neighbour(screen.now_screen, move)
            : int.Parse(move, CultureInfo.InvariantCulture);
        if (target is { } number)
            screen.ScreenMove(number);
        LocationEvent(screen.now_screen);
        ui.tool.ChangeBtnMove(screen.now_screen);
    }

    public void CommonText(string obj_name)
    {
        if (obj_name == "TextUp")
            UpscreenClose();
        else
            TextClose();
    }

    /// <param name="mode">"in" or "out".</param>
    public IEnumerator<Wait> ToolbarFade(string mode, float fade_time)
    {
        btn.AllBtnLimiter(true);
        if (mode is "in" or "out")
        {
            if (mode == "in")
                ShowBars(true);
            FadeBars(mode == "in", fade_time);
            yield return Wait.Seconds(fade_time);
        }
        btn.AllBtnLimiter(false);
        ScreenActive(true);
    }

    public IEnumerator<Wait> StageClear()
    {
        UpscreenClose();
        ScreenActive(false);
        ui.tool.bottom.obj.Active = false;

        // The top bar can be hit while it fades, and whatever it opened would stay under the clear panel.
        btn.top_limiter = true;
        FadeBars(false, 1);
        Sounds.StopMusic(1);
        yield return Wait.Seconds(1);

        Sounds.Play("stage_clear");
        RecordClear();
        ads_limiter = false;
        if (ui.clear is not null)
            yield return StartRoutine(ui.clear.ClearShow(0));
    }

    /// <summary>The stage is cleared: the play log is sent and the clear is saved.</summary>
    protected void RecordClear()
    {
        StartRoutine(clear.ServerSend());
        clear.StageSave();
    }

    protected override void OnFrame()
    {
        // The press as the pointer's callbacks got it, so that a stage and a button never disagree about it.
        if (Input.PressedObject is { } pressed)
        {
            if (pressed.Layer == Layer.Widgets)
                Gimmic(null, pressed);
            else if (pressed.Layer == Layer.Field)
                Gimmic(pressed, null);
        }
        StageUpdate();
    }

    protected override void OnAppPause(bool paused)
    {
        if (!AdUtility.IsAd)
            return;
        if (paused)
            Sounds.PauseAll(0);
        else if (stage_num != 0)
        {
            Sounds.UnpauseAll(0);
            Sc10_Return();
        }
    }

    protected void LocationMove(int screen_num) => LocationMove(screen_num.ToString(CultureInfo.InvariantCulture));

    private void FadeBars(bool visible, float seconds)
    {
        foreach (var bar in (SceneObject[])[ui.tool.top.obj, ui.tool.bottom.obj])
            bar.Get<AlphaTween>().Play(visible, seconds);
    }
}
