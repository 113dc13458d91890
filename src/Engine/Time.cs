namespace LanternFair.Engine;

/// <summary>The run's clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    private static State Own => Run.State<State>();

    /// <summary>The calendar clock and time zone of the host.</summary>
    public static TimeProvider Clock => Run.Current.Host.Clock;

    /// <summary>How fast game time passes; 0 stops it.</summary>
    public static float Scale
    {
        get => Own.Scale;
        set => Own.Scale = value;
    }

    public static long Frame => Own.Frame;
    public static float Delta => Own.Delta;

    /// <summary>
    /// The game time by which motion that never stops goes on in this frame. At rest it goes on in steps of
    /// <see cref="AmbientStep"/>, and is 0 in the frames between, which then have nothing new to paint; while the
    /// game moves something of its own, it follows <see cref="Delta"/>.
    /// </summary>
    public static float AmbientDelta => Own.AmbientDelta;

    /// <summary>The sum of <see cref="AmbientDelta"/>: the clock of motion that never stops.</summary>
    public static double AmbientNow => Own.AmbientNow;

    /// <summary>The step of motion that never stops, while nothing else moves.</summary>
    public const float AmbientStep = 1 / 30f;

    /// <summary>
    /// Says that the game is moving something of its own, which the player caused: motion that never stops follows
    /// every frame, in this one and the next.
    /// </summary>
    public static void KeepPace() => Own.IsPaced = true;

    /// <summary>Whether <see cref="KeepPace"/> has been called since this frame began.</summary>
    public static bool IsPaced => Own.IsPaced;

    public static float RealDelta => Own.RealDelta;
    public static double Now => Own.Now;
    public static double RealNow => Own.RealNow;

    /// <summary>Counts time in which no frames were played, as in the background, as real time.</summary>
    public static void AddIdle(double seconds) => Own.RealNow += seconds;

    internal static void Advance(float seconds)
    {
        var state = Own;
        state.Frame++;
        state.RealDelta = seconds;
        state.Delta = seconds * state.Scale;
        state.RealNow += seconds;
        state.Now += state.Delta;

        // A frame a little early still takes the step, so that at sixty frames a second it falls on every other one.
        state.AmbientOwed += state.Delta;
        var isDue = state.IsPaced || state.AmbientOwed >= AmbientStep - AmbientSlack;
        state.AmbientDelta = isDue ? state.AmbientOwed : 0;
        state.AmbientNow += state.AmbientDelta;
        if (isDue)
            state.AmbientOwed = 0;
        state.IsPaced = false;
    }

    /// <summary>How much earlier than a whole step the frames may come, a quarter of a frame at sixty a second.</summary>
    private const float AmbientSlack = 1 / 240f;

    private sealed class State
    {
        public float Scale = 1;
        public long Frame;
        public float Delta;
        public float RealDelta;
        public double Now;
        public double RealNow;
        public float AmbientDelta;
        public double AmbientNow;
        public float AmbientOwed;
        public bool IsPaced;
    }
}
