namespace LanternFair.Game;

/// <summary>The panel that says a stage is cleared.</summary>
public sealed class UI_Clear : Component
{
    public required SceneObject obj;
    public required Graphic bases;
    public required Graphic btn_clear;

    private AlphaTween Backdrop => bases.Object.Get<AlphaTween>();

    public void Init()
    {
        bases.Color = Color.Black with { A = 0 };
        btn_clear.Color = Color.White with { A = 0 };
    }

    /// <param name="time">Not used: the backdrop's tween sets the pace.</param>
    public IEnumerator<Wait> ClearShow(float time)
    {
        obj.Active = true;
        Sounds.Play("stage_clear");
        Backdrop.PlayForward();
        yield return Wait.Seconds(Backdrop.Duration);
        btn_clear.Object.Fade();
        yield return Wait.Seconds(Backdrop.Duration);
        btn_clear.Object.SetPressable(true);
    }

    /// <summary>Fades the banner away; -1 draws a time.</summary>
    public IEnumerator<Wait> ClearHide_A(float time)
    {
        if (time == -1)
            time = Chance.Between(Preferences.GetFloat("fade_min", 1.4f), Preferences.GetFloat("fade_max", 2));
        var tween = btn_clear.Object.Get<AlphaTween>();
        (tween.Duration, tween.From, tween.To) = (time, 1, 0);
        tween.Restart();
        yield return Wait.Seconds(time);
    }

    /// <summary>Waits, then drops the backdrop; -1 draws a time.</summary>
    public IEnumerator<Wait> ClearHide_B(float time)
    {
        if (time == -1)
            time = Chance.Between(Preferences.GetFloat("wait_min", 0.2f), Preferences.GetFloat("wait_max", 0.4f));
        yield return Wait.Seconds(time);
        Backdrop.Rewind();
    }
}
