using System.Diagnostics;

namespace LanternFair.Desktop;

/// <summary>Deals out fixed steps at the rate of the clock, sleeping in between.</summary>
public sealed class FramePacer
{
    /// <summary>After a longer stall the game slows down rather than leaping ahead.</summary>
    private const int MostStepsAtOnce = 4;

    private static readonly TimeSpan Step = TimeSpan.FromSeconds(Run.FrameSeconds);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan due;

    /// <summary>Sleeps until the next frame is due, and says how many steps are to be played in it.</summary>
    public int Wait()
    {
        if (due - clock.Elapsed is { Ticks: > 0 } early)
            Thread.Sleep((int)Math.Ceiling(early.TotalMilliseconds));
        var steps = 1 + (int)((clock.Elapsed - due) / Step);
        due += steps * Step;
        return Math.Min(steps, MostStepsAtOnce);
    }

    /// <summary>Forgets the time that has passed, and says how many seconds that was.</summary>
    public double Skip()
    {
        var skipped = TimeSpan.FromTicks(Math.Max(0, (clock.Elapsed - due).Ticks));
        due += skipped;
        return skipped.TotalSeconds;
    }
}
