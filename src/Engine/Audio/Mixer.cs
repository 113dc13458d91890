namespace LanternFair.Engine;

/// <summary>
/// Everything that sounds in one run. Until a device attaches it only keeps time, and decodes nothing.
/// </summary>
public sealed class Mixer
{
    private readonly string folder = Path.Combine(Run.Current.Host.AssetFolder, "audio");
    private readonly Dictionary<string, SoundClip?> clips = [];
    private readonly List<Voice> voices = [];
    private MixerOutput? output;

    /// <summary>Raised with the clip's name whenever one starts, also when its file is missing.</summary>
    public event Action<string>? Started;

    public static Mixer Current => Run.State<Mixer>();

    internal IReadOnlyList<Voice> Voices => voices;

    /// <summary>The clip in NAME.ogg; null, with a warning the first time, when that cannot be read.</summary>
    public SoundClip? Find(string name)
    {
        if (clips.TryGetValue(name, out var clip))
            return clip;
        try
        {
            clip = new SoundClip(name, Path.Combine(folder, name + ".ogg"));
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"The sound \"{name}\" cannot be played: {error.Message}");
        }
        return clips[name] = clip;
    }

    /// <summary>Gives a device the mix to read. What is already playing is heard from its start.</summary>
    public MixerOutput Attach()
    {
        output = new MixerOutput();
        voices.ForEach(output.Add);
        return output;
    }

    /// <summary>Moves every voice and fade on by one frame of unscaled time.</summary>
    internal void Advance(float seconds)
    {
        foreach (var voice in voices)
            voice.Advance(seconds);
        voices.RemoveAll(static voice => voice.IsOver);
        while (output is not null && output.Failures.TryDequeue(out string? failure))
            Log.Warning(failure);
    }

    internal Voice? Start(string name, bool loop, float volume = 1, float pitch = 1)
    {
        Started?.Invoke(name);
        if (Find(name) is not { } clip)
            return null;
        var voice = new Voice(clip)
        {
            Loop = loop,
            Volume = volume,
            Pitch = pitch,
        };
        voices.Add(voice);
        output?.Add(voice);
        return voice;
    }
}
