namespace LanternFair.Engine;

/// <summary>
/// One playing of a clip, as the game sees it. It keeps time by frames, so the game behaves alike
/// with and without a sound card; the device's thread only reads it.
/// </summary>
internal sealed class Voice(SoundClip clip)
{
    private PauseReasons pauses;
    private float position;
    private float fade = 1;
    private float fadeSeconds;
    private bool ranOut;

    public SoundClip Clip => clip;
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing; 0 holds the voice where it is.</summary>
    public float Pitch { get; set; } = 1;

    public bool IsStopping { get; private set; }
    public bool IsStopped => IsStopping && fade == 0;
    public bool IsOver => IsStopped || ranOut;
    public bool IsPaused => pauses != PauseReasons.None;
    public bool IsMoving => fade > 0 && Pitch > 0;
    public float Gain => IsMoving ? Volume * fade : 0;

    public void Stop(float fadeSeconds = 0)
    {
        IsStopping = true;
        StartFade(fadeSeconds);
    }

    public void Pause(PauseReasons reason, float fadeSeconds = 0)
    {
        pauses |= reason;
        StartFade(fadeSeconds);
    }

    public void Unpause(PauseReasons reason, float fadeSeconds = 0)
    {
        if (!pauses.HasFlag(reason))
            return;
        pauses &= ~reason;
        StartFade(fadeSeconds);
    }

    public void Advance(float seconds)
    {
        if (fade != FadeTarget)
            fade = Math.Clamp(fade + (FadeTarget > fade ? seconds : -seconds) / fadeSeconds, 0, 1);
        if (!IsMoving)
            return;

        position += seconds * Pitch;
        if (Loop)
            position %= clip.Length;
        else
            ranOut = position >= clip.Length;
    }

    private float FadeTarget => IsStopping || IsPaused ? 0 : 1;

    private void StartFade(float seconds)
    {
        fadeSeconds = seconds;
        if (seconds <= 0)
            fade = FadeTarget;
    }
}
