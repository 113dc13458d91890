/*
 * Moves a tween value to 1 over its duration, a step each frame, in a routine on the host that
 * Init must supply before StartTween can play anything.
 */
namespace LanternFair.Compliance;

/// <summary>Plays one tween at a time, as a routine of another component.</summary>
public sealed class TweenRunner
{
    private Component? host;
    private Routine? m_Tween;

    public void Init(Component container) => host = container;

    /// <summary>On a host that is not active, the tween jumps to its end.</summary>
    public void StartTween(ITweenValue info, Action? onComplete)
    {
        if (host is null)
        {
            Log.Warning("A tween cannot start before its runner has been given a host.");
            return;
        }
        // Stands before the target check, so a call without a target still stops the earlier
        // tween, then returns without calling onComplete.
        StopTween();
        if (!info.HasTarget)
            return;
        if (host.Object.IsShown)
            m_Tween = host.StartRoutine(Play(info, onComplete));
        else
            Finish(info, onComplete);
    }

    public void StopTween()
    {
        m_Tween?.Stop();
        m_Tween = null;
    }

    private static IEnumerator<Wait> Play(ITweenValue info, Action? onComplete)
    {
        var elapsed = 0f;
        // A duration of zero skips the loop, and so the division by it, and goes straight to
        // Finish.
        while (elapsed < info.m_Duration)
        {
            elapsed += info.m_IgnoreTimeScale ? Time.RealDelta : Time.Delta;
            // With a duration of 0.5, an elapsed 0.6 gives 1.2, held to 1.
            info.Apply(Math.Clamp(elapsed / info.m_Duration, 0, 1));
            yield return Wait.NextFrame;
        }
        Finish(info, onComplete);
    }

    private static void Finish(ITweenValue info, Action? onComplete)
    {
        info.Apply(1);
        onComplete?.Invoke();
    }
}
