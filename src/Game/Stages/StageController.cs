namespace LanternFair.Game;

/// <summary>What the stages have in common: they open with their "Intro" and end on a Back press.</summary>
public abstract class StageController : GameManager
{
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
}
