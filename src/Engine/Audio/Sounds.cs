namespace LanternFair.Engine;

/// <summary>Effects and music by name. Fades are in seconds of unscaled time.</summary>
public static class Sounds
{
    /// <summary>Raised with the name of each effect or track that starts in the current run.</summary>
    public static event Action<string>? Started
    {
        add => Mixer.Current.Started += value;
        remove => Mixer.Current.Started -= value;
    }

    /// <summary>The name of the track that is playing or paused; null once it is told to stop.</summary>
    public static string? Music => Own.MusicName;

    private static State Own => Run.State<State>();

    /// <summary>Plays an effect once. Asked for twice in one frame it sounds once, rather than twice as loud.</summary>
    public static void Play(string name)
    {
        var lastFrames = Own.LastFrames;
        if (lastFrames.TryGetValue(name, out long frame) && frame == Time.Frame)
            return;
        lastFrames[name] = Time.Frame;
        Mixer.Current.Start(name, loop: false);
    }

    /// <summary>Loops a track in place of the current one. The current track itself just goes on.</summary>
    public static void PlayMusic(string name)
    {
        var state = Own;
        if (state.MusicName == name)
        {
            UnpauseMusic();
            return;
        }
        StopMusic();
        state.MusicName = name;
        state.Music = Mixer.Current.Start(name, loop: true);
    }

    public static void StopMusic(float fade = 0)
    {
        Own.Music?.Stop(fade);
        Own.MusicName = null;
    }

    public static void PauseMusic(float fade = 0) => Own.Music?.Pause(PauseReasons.Own, fade);

    public static void UnpauseMusic(float fade = 0) => Own.Music?.Unpause(PauseReasons.Own, fade);

    /// <summary>Pauses everything that is sounding now.</summary>
    public static void PauseAll(float fade = 0)
    {
        foreach (var voice in Mixer.Current.Voices)
            voice.Pause(PauseReasons.All, fade);
    }

    /// <summary>Undoes <see cref="PauseAll"/>; music paused by <see cref="PauseMusic"/> stays paused.</summary>
    public static void UnpauseAll(float fade = 0)
    {
        foreach (var voice in Mixer.Current.Voices)
            voice.Unpause(PauseReasons.All, fade);
    }

    private sealed class State
    {
        public Dictionary<string, long> LastFrames { get; } = [];
        public Voice? Music { get; set; }
        public string? MusicName { get; set; }
    }
}
