namespace LanternFair.Engine;

/// <summary>A stretch of game time that a routine walks through frame by frame.</summary>
public static class Gradually
{
    /// <summary>How much of the stretch is over each time it is asked, from 0 to a last value of exactly 1.</summary>
    /// <param name="since">When the stretch began, by <see cref="Time.Now"/>, if that was earlier.</param>
    public static IEnumerable<float> Fractions(float seconds, double? since = null)
    {
        var start = since ?? Time.Now;
        double elapsed;
        do
        {
            elapsed = Time.Now - start;
            Time.KeepPace();
            yield return seconds > 0 ? (float)Math.Min(1, elapsed / seconds) : 1;
        } while (elapsed <= seconds);
    }

    /// <summary>A routine that hands each of <see cref="Fractions"/> to the action, a frame apart.</summary>
    public static IEnumerator<Wait> Over(float seconds, Action<float> apply, double? since = null)
    {
        foreach (var fraction in Fractions(seconds, since))
        {
            apply(fraction);
            yield return Wait.NextFrame;
        }
    }
}
