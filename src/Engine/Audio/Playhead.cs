namespace LanternFair.Engine;

/// <summary>Where the device is in one voice: resamples it and adds it to the mix.</summary>
internal sealed class Playhead(Voice voice, ISampleSource source)
{
    private ReadOnlyMemory<Vector2> block;
    private int used;
    private long nextFrame;
    private Vector2 before;
    private Vector2 after;
    private float between = 2;
    private float pitch = 1;

    // A loop begins in the ring of its own last bar, not in silence, so it is eased in.
    private float gain = voice.Loop ? 0 : voice.Gain;

    public Voice Voice => voice;
    public ISampleSource Source => source;

    /// <summary>Adds the next stretch of the voice; false once there will be no more.</summary>
    public bool AddTo(Span<Vector2> mix)
    {
        var stopped = voice.IsStopped;
        var wantedGain = voice.Gain;
        if (gain == 0 && !voice.IsMoving)
            return !stopped;
        if (voice.Pitch is > 0 and var wantedPitch)
            pitch = wantedPitch;

        // A jump in loudness would click, so every change is spread over the stretch.
        var gainStep = (wantedGain - gain) / mix.Length;
        var step = pitch * voice.Clip.SampleRate / MixerOutput.SampleRate;
        foreach (ref var frame in mix)
        {
            for (; between >= 1; between--)
            {
                if (!TakeFrame())
                    return false;
            }
            gain += gainStep;
            frame += Vector2.Lerp(before, after, between) * gain;
            between += step;
        }
        gain = wantedGain;
        return !stopped;
    }

    private bool TakeFrame()
    {
        if (used == block.Length)
        {
            block = source.Read(nextFrame);
            if (block.IsEmpty && voice.Loop)
                block = source.Read(nextFrame = 0);
            nextFrame += block.Length;
            used = 0;
            if (block.IsEmpty)
                return false;
        }
        before = after;
        after = block.Span[used++];
        return true;
    }
}
