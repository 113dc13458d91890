namespace LanternFair.Engine;

/// <summary>Plays one clip at a time, and falls silent with its object.</summary>
public sealed class SoundChannel : Component
{
    private Voice? voice;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public SoundClip? Clip { get; set; }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Apply();
        }
    } = 1;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    /// <summary>The speed of playing. At 0 the clip is held where it is, and still counts as playing.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = Math.Max(0, value);
            Apply();
        }
    } = 1;

    public bool IsPlaying => voice is { IsOver: false, IsPaused: false };

    private float HeardVolume => Mute ? 0 : Volume;

    /// <summary>Goes on with the clip if it was paused, and otherwise starts it from the beginning.</summary>
    public void Play()
    {
        if (voice is { IsOver: false, IsPaused: true } && voice.Clip == Clip)
        {
            voice.Unpause(PauseReasons.Own);
            return;
        }
        Stop();
        if (Clip is not null)
            voice = Mixer.Current.Start(Clip.Name, Loop, HeardVolume, Pitch);
    }

    public void Pause() => voice?.Pause(PauseReasons.Own);

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected internal override void OnSwitchOff() => Stop();

    private void Apply()
    {
        if (voice is not null)
            (voice.Loop, voice.Volume, voice.Pitch) = (Loop, HeardVolume, Pitch);
    }
}
