namespace LanternFair.Engine;

/// <summary>What a routine yields to say when it goes on. Yielding a <see cref="Routine"/> waits for its end.</summary>
public readonly struct Wait
{
    // Sixty frames of 1/60 s must count as a whole second, whichever way their sum is rounded.
    private const double Tolerance = 1e-5;

    private readonly double due;
    private readonly bool inRealTime;
    private readonly Func<bool>? condition;

    private Wait(double due = 0, bool inRealTime = false, Func<bool>? condition = null)
    {
        this.due = due;
        this.inRealTime = inRealTime;
        this.condition = condition;
    }

    public static Wait NextFrame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal bool IsEndOfFrame { get; private init; }

    internal Routine? Routine { get; private init; }

    internal bool IsOver =>
        Routine is not null ? !Routine.IsRunning
        : condition is not null ? condition()
        : (inRealTime ? Time.RealNow : Time.Now) >= due - Tolerance;

    public static implicit operator Wait(Routine routine) => new() { Routine = routine };

    /// <summary>Game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Time.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(Time.RealNow + seconds, inRealTime: true);

    /// <summary>Tested once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition);
}
