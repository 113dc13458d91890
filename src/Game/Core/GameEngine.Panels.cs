namespace LanternFair.Game;

public partial class GameEngine
{
    public void MenuShow()
    {
        ScreenActive(false);
        ui.menu?.MenuChange(true);
    }

    public void MenuClose()
    {
        LowerPanelBlockers();
        ui.menu?.MenuChange(false);
    }

    public void HintMenuShow()
    {
        ui.hint?.obj.Active = true;
        HintTabChange(0);
        ScreenActive(false);
    }

    public void HintMenuClose()
    {
        LowerPanelBlockers();
        ui.hint?.obj.Active = false;
    }

    /// <param name="tab_name">0 for the first hint, 1 for the second, 2 for the answer.</param>
    public void HintTabChange(int tab_name) => ui.hint?.TabChange(tab_name);

    /// <summary>From the clear panel to the four buttons.</summary>
    public IEnumerator<Wait> ShowJoint()
    {
        if (ui.clear is { } panel)
            yield return StartRoutine(
                Preferences.GetInt("clear_mode") == 0 ? panel.ClearHide_A(-1) : panel.ClearHide_B(-1)
            );
        btn.system_limiter = false;
        ui.joint?.obj.Active = true;
    }

    public IEnumerator<Wait> GameOver()
    {
        EventMode(true);
        main_camera.Get<Grayscale>().Enabled = true;
        var shudder = screen.Object.Get<PositionTween>();
        shudder.PlayForward();
        yield return Wait.Seconds(shudder.Duration + 0.5f);
        if (ui.over is not null)
            StartRoutine(ui.over.GameOverShow());
    }

    /// <summary>The first press on "yes" or "no" marks it, the second acts on it.</summary>
    public void SelectContinue(string btn)
    {
        if (ui.over?.IsMarked(btn) == true)
            StartRoutine(SceneMove(btn == "yes" ? "Retry" : "Title", null));
        else
            ui.over?.ChangeBtn(btn);
    }

    private void LowerPanelBlockers()
    {
        // A script keeps its blocker: a press on the close-up could close the text and leave Tap with nothing to do.
        up_screen.blocker.Active = ui.tool.action.btn_tap.IsShown;
        if (up_screen.now_up == "")
            screen.blocker.Active = false;
    }
}
