/*
 * Routines to be stepped frame by frame: a fade, a queue of actions and a delayed action. As
 * iterators they run nothing when called, not even the null check in AlphaLerp; the work begins
 * with the first step.
 */
namespace LanternFair.Services;

public partial class PublicMethod
{
    /// <summary>Shows the sprite, fades it in or out, and then hides it either way.</summary>
    public static IEnumerator<Wait> AlphaLerp(Sprite? sprite, float interval, bool addalpha)
    {
        if (sprite is null or { IsDestroyed: true })
            yield break;

        sprite.SetActive(true);
        sprite.SetColor(0);
        foreach (var progress in Gradually.Fractions(interval))
        {
            sprite.SetColor(addalpha ? progress : 1 - progress);
            yield return Wait.NextFrame;
        }
        sprite.SetActive(false);
    }

    /// <summary>Runs one action a frame.</summary>
    public static IEnumerator<Wait> PseudoTask(params Action?[] actions)
    {
        foreach (var action in actions)
        {
            // A null entry still uses up its frame, so it can serve as a pause.
            action?.Invoke();
            yield return Wait.NextFrame;
        }
    }

    public static IEnumerator<Wait> WaitMethod(float seconds, Action? action)
    {
        yield return Wait.Seconds(seconds);
        action?.Invoke();
    }
}
