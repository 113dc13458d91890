using LanternFair.Services;

namespace MyFader;

public partial class CameraFade
{
    private const float SecondsPerCharacter = 0.01f;

    // Its phases are timed from the current scene's load, so a fade started in one scene and finished in the next
    // waits until the new one is as old as the first one was.
    private static readonly Func<double> SceneClock = static () => World.SinceLoad;

    private IEnumerator<Wait> Fade(Mode mode, float interval, string? scenename, Action? action)
    {
        Show(true);
        // Time spent waiting for the lock counts towards the fade.
        var since = World.SinceLoad;
        var goal = mode == Mode.In ? 1 : 0;
        Alpha = 1 - goal;
        while (mode == Mode.Out && IsFadeLock)
            yield return Wait.NextFrame;

        yield return StartRoutine(Gradually.Over(interval, t => Alpha = float.Lerp(Alpha, goal, t), since, SceneClock));
        action?.Invoke();
        Load(scenename);
        Show(false);
    }

    private IEnumerator<Wait> Transition(
        float interval,
        string? scenename,
        Action? action,
        IEnumerator<Wait>? whileClosed
    )
    {
        Show(true);
        yield return StartRoutine(Gradually.Over(interval, t => Alpha = t, clock: SceneClock));

        if (IsLoadingTextShow)
        {
            IsLoadingTextActive = true;
            // Were a transition started while an earlier one still typed, both would type into the one label at once.
            StopRoutine(nameof(TypeLoadingText));
            StartRoutine(TypeLoadingText(), nameof(TypeLoadingText));
        }
        action?.Invoke();
        StartRoutine(HoldMask(1));
        Load(scenename);
        if (whileClosed is not null)
            yield return StartRoutine(whileClosed);

        if (IsLoadingTextShow)
            IsLoadingTextActive = false;
        ismaskupdate = false;
        yield return StartRoutine(Gradually.Over(interval, t => Alpha = 1 - t, clock: SceneClock));
        IsLoadingTextShow = true;
        Show(false);
    }

    private IEnumerator<Wait> Hold(float wait)
    {
        while (IsFadeLock)
            yield return Wait.NextFrame;
        yield return Wait.Seconds(wait < 0 ? trans_interval : wait);
    }

    private IEnumerator<Wait> TypeLoadingText()
    {
        while (loading_label is { } label && IsLoadingTextActive)
        {
            label.Text = "";
            foreach (var character in loading_text.EnumerateRunes())
            {
                label.Text = PublicMethod.StringBuild(label.Text, character);
                yield return Wait.Seconds(SecondsPerCharacter);
            }
            yield return Wait.Seconds(trans_interval * Chance.Between(0.1f, 0.5f));
        }
    }

    private IEnumerator<Wait> HoldMask(float coverage)
    {
        ismaskupdate = true;
        while (ismaskupdate)
        {
            UpdateMask(coverage);
            yield return Wait.NextFrame;
        }
    }

    private static void Load(string? scenename)
    {
        if (!string.IsNullOrEmpty(scenename))
            World.Load(scenename);
    }
}
