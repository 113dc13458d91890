namespace LanternFair.Engine;

/// <summary>Moves one property of its object between two values. It runs while enabled, and starts disabled.</summary>
public abstract class Tween : Component
{
    private bool forward = true;
    private float delayLeft;

    protected Tween() => Enabled = false;

    public float Duration { get; set; } = 1;

    /// <summary>How long the tween holds still when it is played forward from its beginning.</summary>
    public float Delay { get; set; }

    /// <summary>Goes on while game time stands still.</summary>
    public bool InRealTime { get; set; }

    /// <summary>Part of the motion that never stops, which goes on by <see cref="Time.AmbientDelta"/>.</summary>
    public bool IsAmbient { get; init; }

    public TweenStyle Style { get; set; }

    public Func<float, float> Ease { get; set; } = Easing.InOut;

    /// <summary>From 0 at the beginning to 1 at the end. Setting it shows that point.</summary>
    public float Progress
    {
        get;
        set
        {
            field = value;
            Apply(Ease(value));
        }
    }

    /// <summary>Raised when a tween that plays once has arrived and disabled itself.</summary>
    public event Action? Finished;

    /// <summary>Plays towards the end from wherever the tween stands.</summary>
    public void PlayForward() => Play(towardsEnd: true);

    /// <summary>Plays towards the beginning from wherever the tween stands.</summary>
    public void PlayReverse() => Play(towardsEnd: false);

    public void Rewind() => Progress = 0;

    public void Restart()
    {
        Rewind();
        PlayForward();
    }

    protected abstract void Apply(float t);

    internal override void OnTweenFrame()
    {
        // What the game moves out of sight leaves the motion that never stops in its steps.
        if (!IsAmbient && !Time.IsPaced && Placement.Of(Object) is { Opacity: > 0, Clip.IsEmpty: false })
            Time.KeepPace();
        var delta =
            InRealTime ? Time.RealDelta
            : IsAmbient ? Time.AmbientDelta
            : Time.Delta;
        if (delayLeft > 0)
        {
            delayLeft -= delta;
            return;
        }

        var step = Duration > 0 ? delta / Duration : 1;
        var next = Progress + (forward ? step : -step);
        if (forward ? next < 1 : next > 0)
            Progress = next;
        else if (Style == TweenStyle.Loop)
            Progress = next - MathF.Floor(next);
        else if (Style == TweenStyle.PingPong)
        {
            Progress = Math.Clamp(forward ? 2 - next : -next, 0, 1);
            forward = !forward;
        }
        else
        {
            Progress = forward ? 1 : 0;
            Enabled = false;
            Finished?.Invoke();
        }
    }

    private void Play(bool towardsEnd)
    {
        forward = towardsEnd;
        delayLeft = towardsEnd && Progress == 0 ? Delay : 0;
        Enabled = true;
        Apply(Ease(Progress));
    }
}
