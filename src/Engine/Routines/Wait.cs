namespace LanternFair.Engine;

/// <summary>What a routine yields to say when it goes on. Yielding a <see cref="Routine"/> waits for its end.</summary>
public readonly struct Wait
{
    // Sixty frames of 1/60 s must count as a whole second, whichever way their sum is rounded.
    private const double Tolerance = 1e-5;

    private readonly double due;
    private readonly Clock clock;
    private readonly Func<bool>? condition;

    private Wait(double due = 0, Clock clock = Clock.Game, Func<bool>? condition = null)
    {
        this.due = due;
        this.clock = clock;
        this.condition = condition;
    }

    private enum Clock
    {
        Game,
        Real,
        Ambient,
    }

    public static Wait NextFrame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal bool IsEndOfFrame { get; private init; }

    internal Routine? Routine { get; private init; }

    internal bool IsOver =>
        Routine is not null ? !Routine.IsRunning
        : condition is not null ? condition()
        : Now(clock) >= due - Tolerance;

    public static implicit operator Wait(Routine routine) => new() { Routine = routine };

    /// <summary>Game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Time.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(Time.RealNow + seconds, Clock.Real);

    /// <summary>Time of motion that never stops (<see cref="Time.AmbientNow"/>), which keeps to its steps at rest.</summary>
    public static Wait AmbientSeconds(float seconds) => new(Time.AmbientNow + seconds, Clock.Ambient);

    /// <summary>Tested once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition);

    private static double Now(Clock clock) =>
        clock switch
        {
            Clock.Real => Time.RealNow,
            Clock.Ambient => Time.AmbientNow,
            _ => Time.Now,
        };
}
