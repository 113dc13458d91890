namespace LanternFair.Engine;

/// <summary>A stretch of game time that a routine walks through frame by frame.</summary>
public static class Gradually
{
    /// <summary>How much of the stretch is over each time it is asked, from 0 to a last value of exactly 1.</summary>
    /// <param name="since">When the stretch began, by the clock, if that was earlier.</param>
    /// <param name="clock">What it is timed by, <see cref="Time.Now"/> unless given. A clock that is set back holds
    /// the stretch at 0 until it has caught up.</param>
    public static IEnumerable<float> Fractions(float seconds, double? since = null, Func<double>? clock = null)
    {
        clock ??= static () => Time.Now;
        var start = since ?? clock();
        double elapsed;
        do
        {
            elapsed = clock() - start;
            Time.KeepPace();
            yield return seconds > 0 ? (float)Math.Clamp(elapsed / seconds, 0, 1) : 1;
        } while (elapsed <= seconds);
    }

    /// <summary>A routine that hands each of <see cref="Fractions"/> to the action, a frame apart.</summary>
    public static IEnumerator<Wait> Over(
        float seconds,
        Action<float> apply,
        double? since = null,
        Func<double>? clock = null
    )
    {
        foreach (var fraction in Fractions(seconds, since, clock))
        {
            apply(fraction);
            yield return Wait.NextFrame;
        }
    }
}
