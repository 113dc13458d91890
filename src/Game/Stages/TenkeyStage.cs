namespace LanternFair.Game;

/// <summary>A stage whose lock takes digits: a wrong code flashes every key, and Back empties the lock.</summary>
public abstract class TenkeyStage : KeypadStage
{
    /// <summary>The lock, which the keys fill and Back empties.</summary>
    protected abstract TenkeyEntry Entry { get; }

    // Back empties the lock. Were it taken during a flash, the digit would be entered after it, into a lock that
    // the player had left.
    protected override bool FlashHoldsToolbars => true;

    public void InputFaild() => StartRoutine(FaildEvent());

    public abstract IEnumerator<Wait> FaildEvent();

    /// <summary>A wrong code: all the keys flash, then a line of "Stage" says so.</summary>
    protected IEnumerator<Wait> RejectCode(int line)
    {
        btn.ToolbarsSuspended = true;
        Keys.SetPressable(false);
        yield return Wait.Seconds(KeyFlashSeconds);

        btn.ToolbarsSuspended = false;
        EventMode(true);
        Keys.SetDrawn(KeyDrawnWhenDown);
        yield return Wait.Seconds(1.5f);

        Keys.SetPressable(true);
        Keys.SetDrawn(!KeyDrawnWhenDown);
        EventMode(false);
        TextShow("Stage", line);
    }

    protected override void Enter(int num) => Entry.TenkeyInput(num);
}
