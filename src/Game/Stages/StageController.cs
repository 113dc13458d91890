namespace LanternFair.Game;

/// <summary>What the stages have in common: they open with their "Intro" and end on a Back press.</summary>
public abstract class StageController : GameManager
{
    protected const float KeyFlashSeconds = 0.1f;

    public sealed override void Gimmic(SceneObject? obj3d, SceneObject? obj2d)
    {
        base.Gimmic(obj3d, obj2d);
        if (obj3d is not null)
            Press(obj3d.Name);
    }

    public override void BackBtnAction()
    {
        base.BackBtnAction();
        if (clear_flg)
            Finish();
    }

    /// <summary>The stage's own answer to a press, after the fairground's.</summary>
    protected abstract void Press(string name);

    protected virtual void Finish() => StartRoutine(StageClear());

    protected override IEnumerator<Wait> FirstFrame()
    {
        yield return StartRoutine(base.FirstFrame());
        Welcome();
    }

    /// <summary>What the player meets once the toolbars are in.</summary>
    protected virtual void Welcome() => Say("Intro", 0);

    /// <summary>A press on a padlock: it opens to its key and rattles without.</summary>
    protected void TryKey(string key, IEnumerator<Wait> open)
    {
        if (TryUse(key))
            StartRoutine(open);
        else
            RattleLock();
    }

    /// <summary>A code has opened a container: back to its close-up, with the lock gone.</summary>
    protected IEnumerator<Wait> UnlockContainer(string closeUp, SceneObject codeLock, SceneObject closedLook) =>
        Unlock(() =>
        {
            CutTo(closeUp);
            codeLock.Active = false;
            closedLook.SetPressable(true);
        });

    /// <summary>Flashes a key, then enters it. Nothing else can be pressed meanwhile, not even Back.</summary>
    /// <param name="drawnWhenDown">Whether a key's sprite is its lit look, or the one that it has at rest.</param>
    protected IEnumerator<Wait> FlashKey(
        SceneObject[] keys,
        int num,
        string sound,
        bool drawnWhenDown,
        Action<int> enter
    )
    {
        if (num < 0 || num >= keys.Length)
        {
            Log.Error($"There is no key {num}.");
            yield break;
        }

        Sounds.Play(sound);
        btn.ToolbarsSuspended = true;
        keys.SetPressable(false);
        keys[num].SetDrawn(drawnWhenDown);
        yield return Wait.Seconds(KeyFlashSeconds);

        keys[num].SetDrawn(!drawnWhenDown);
        keys.SetPressable(true);
        btn.ToolbarsSuspended = false;
        enter(num);
    }

    /// <summary>A wrong code: all the keys flash, then a line of "Stage" says so.</summary>
    protected IEnumerator<Wait> RejectCode(SceneObject[] keys, bool drawnWhenDown, int line)
    {
        btn.ToolbarsSuspended = true;
        keys.SetPressable(false);
        yield return Wait.Seconds(KeyFlashSeconds);

        btn.ToolbarsSuspended = false;
        EventMode(true);
        keys.SetDrawn(drawnWhenDown);
        yield return Wait.Seconds(1.5f);

        keys.SetPressable(true);
        keys.SetDrawn(!drawnWhenDown);
        EventMode(false);
        TextShow("Stage", line);
    }
}
