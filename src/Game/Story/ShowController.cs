namespace LanternFair.Game;

/// <summary>A scene that ends with Pip's show: a figure on a little stage, and pages of text.</summary>
public abstract class ShowController : GameManager
{
    // The same in both scenes, so the code that builds the show sets them all at once.
    public RotationTween op_deco_02 = null!;
    public AlphaTween[] op_kira = null!;

    /// <summary>Pip, who flips round like a card and comes back in another pose.</summary>
    public SceneObject op_lucky = null!;
    public SceneObject op_text_frame = null!;
    public Label op_text_label = null!;
    public string[] op_text = null!;

    /// <summary>The page that is shown.</summary>
    public int op_event;

    /// <summary>The button on the page.</summary>
    public void NextEvent()
    {
        Sounds.Play("btn_tap");
        if (op_event == op_text.Length - 1)
        {
            op_text_frame.Active = false;
            EndShow();
        }
        else if (++op_event <= 2)
            StartRoutine(ChangePose(op_event));
        else
            op_text_label.Text = op_text[op_event];
    }

    /// <summary>Pip changes his pose for pages 1 and 2.</summary>
    protected abstract IEnumerator<Wait> ChangePose(int page);

    protected abstract void EndShow();

    /// <summary>Goes through the dark to the stage and starts everything on it.</summary>
    protected IEnumerator<Wait> RaiseCurtain()
    {
        EventMode(true);
        ui.tool.move.obj.Active = false;
        yield return FadeOut(3);
        LocationMove(Location.Wheel);
        yield return Wait.Seconds(1);

        Sounds.PlayMusic("opening");
        op_deco_02.PlayForward();
        op_lucky.Get<PositionTween>().PlayForward();
        foreach (var twinkle in op_kira)
        {
            twinkle.PlayForward();
            yield return Wait.Seconds(0.2f);
        }
        yield return Wait.Seconds(0.6f);
    }

    protected IEnumerator<Wait> FirstPage()
    {
        yield return FadeIn(3);
        yield return Wait.Seconds(1);
        yield return StartRoutine(TurnTo(page: 0, pose: 0, forward: true));
        ui.tool.bottom.obj.Active = true;
        ui.tool.bottom.obj.Opacity = 1;
    }

    protected IEnumerator<Wait> SecondPage() => TurnTo(page: 1, pose: 3, forward: false);

    protected IEnumerator<Wait> ThirdPage() => TurnTo(page: 2, pose: 2, forward: true);

    private IEnumerator<Wait> TurnTo(int page, int pose, bool forward)
    {
        op_text_frame.Active = false;
        var flip = op_lucky.Get<RotationTween>();
        flip.Play(forward, flip.Duration);
        yield return Wait.Seconds(0.15f);
        op_lucky.Get<SpriteController>().ChangeNum(pose);
        yield return Wait.Seconds(0.35f);
        op_text_label.Text = op_text[page];
        op_text_frame.Active = true;
    }
}
