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
    }

    private sealed class State
    {
        public float Scale = 1;
        public long Frame;
        public float Delta;
        public float RealDelta;
        public double Now;
        public double RealNow;
    }
}
