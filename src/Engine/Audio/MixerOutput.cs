using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace LanternFair.Engine;

/// <summary>The device's end of a <see cref="Mixer"/>. All decoding happens here, on the device's thread.</summary>
public sealed class MixerOutput : IDisposable
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    private const float LongestCachedSeconds = 6;
    private const float LimiterKnee = 0.9f;

    private readonly ConcurrentQueue<Voice> arrivals = new();
    private readonly List<Playhead> playheads = [];
    private readonly Dictionary<SoundClip, CachedSamples> effects = [];
    private float level = 1;

    internal MixerOutput() { }

    /// <summary>Fades the whole mix out over one stretch and keeps its place, so that a device can stop without a click.</summary>
    public bool IsHeld { get; set; }

    /// <summary>Clips that could not be decoded, for the game's thread to log.</summary>
    internal ConcurrentQueue<string> Failures { get; } = new();

    /// <summary>Fills <paramref name="samples"/> with the next stretch of the mix, left and right in turn.</summary>
    public void Read(Span<float> samples)
    {
        while (arrivals.TryDequeue(out var voice))
            playheads.Add(new Playhead(voice, SourceOf(voice.Clip)));

        samples.Clear();
        var wantedLevel = IsHeld ? 0 : 1;
        if (level == 0 && wantedLevel == 0)
            return;

        var mix = MemoryMarshal.Cast<float, Vector2>(samples);
        for (var i = playheads.Count - 1; i >= 0; i--)
        {
            if (Play(playheads[i], mix))
                continue;
            (playheads[i].Source as StreamedSamples)?.Dispose();
            playheads.RemoveAt(i);
        }

        for (var i = 0; i < mix.Length; i++)
            mix[i] *= float.Lerp(level, wantedLevel, (i + 1f) / mix.Length);
        level = wantedLevel;
        foreach (ref float sample in samples)
            sample = Limit(sample);
    }

    /// <summary>Closes the files. The device must have stopped reading.</summary>
    public void Dispose()
    {
        foreach (var playhead in playheads)
            (playhead.Source as StreamedSamples)?.Dispose();
        foreach (var effect in effects.Values)
            effect.Dispose();
    }

    internal void Add(Voice voice) => arrivals.Enqueue(voice);

    /// <summary>Leaves ordinary levels alone and bends louder ones smoothly towards full scale.</summary>
    private static float Limit(float sample)
    {
        const float Room = 1 - LimiterKnee;
        var excess = Math.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + Room * excess / (excess + Room), sample);
    }

    private bool Play(Playhead playhead, Span<Vector2> mix)
    {
        try
        {
            return playhead.AddTo(mix);
        }
        catch (Exception error)
        {
            // A damaged file can fail anywhere in the decoder, and must not take the device's thread with it.
            Failures.Enqueue($"The sound \"{playhead.Voice.Clip.Name}\" cannot be decoded: {error.Message}");
            return false;
        }
    }

    private ISampleSource SourceOf(SoundClip clip)
    {
        if (clip.Length > LongestCachedSeconds)
            return new StreamedSamples(clip);
        if (!effects.TryGetValue(clip, out var samples))
            effects[clip] = samples = new CachedSamples(clip);
        return samples;
    }
}
