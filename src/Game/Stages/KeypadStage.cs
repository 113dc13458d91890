namespace LanternFair.Game;

/// <summary>A stage with a lock of keys: a press flashes the key, then enters it.</summary>
public abstract class KeypadStage : StageController
{
    protected const float KeyFlashSeconds = 0.1f;

    /// <summary>The keys, by the number that each enters.</summary>
    protected abstract SceneObject[] Keys { get; }

    protected abstract string KeySound { get; }

    /// <summary>Whether a key's sprite is its lit look, or the one that it has at rest.</summary>
    protected abstract bool KeyDrawnWhenDown { get; }

    /// <summary>Whether Back and the other toolbar buttons wait for the flash to end.</summary>
    protected virtual bool FlashHoldsToolbars => false;

    /// <summary>Hands a key to the lock.</summary>
    protected abstract void Enter(int num);

    public void BtnInput(int num)
    {
        TextClose();
        StartRoutine(InputEvent(num));
    }

    /// <summary>Flashes the key, with no other key pressable meanwhile, and enters it.</summary>
    public IEnumerator<Wait> InputEvent(int num)
    {
        // Only the keys' own presses call this, with their own numbers. Any other number would fail on the key's look
        // before anything changed; it is logged and goes no further.
        if (num < 0 || num >= Keys.Length)
        {
            Log.Error($"There is no key {num}.");
            yield break;
        }

        Sounds.Play(KeySound);
        btn.ToolbarsSuspended = FlashHoldsToolbars;
        Keys.SetPressable(false);
        Keys[num].SetDrawn(KeyDrawnWhenDown);
        yield return Wait.Seconds(KeyFlashSeconds);

        Keys[num].SetDrawn(!KeyDrawnWhenDown);
        Keys.SetPressable(true);
        btn.ToolbarsSuspended = false;
        Enter(num);
    }
}
