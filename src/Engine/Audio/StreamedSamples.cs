/*
 * Decodes a clip in order through one Vorbis reader, refilling a single block on each Read. The
 * returned memory is that block, so a caller must use or copy it before reading again.
 */
using NVorbis;

namespace LanternFair.Engine;

/// <summary>Decodes a clip a little at a time and keeps nothing: for music.</summary>
internal sealed class StreamedSamples(SoundClip clip) : ISampleSource, IDisposable
{
    private const int BlockFrames = 2048;

    private readonly Vector2[] block = new Vector2[BlockFrames];
    private float[] interleaved = [];
    private VorbisReader? reader;

    public ReadOnlyMemory<Vector2> Read(long frame)
    {
        // Frame 0 reopens the file, which is how a loop restarts; later reads continue from the
        // decoder's own position.
        if (frame == 0 || reader is null)
        {
            reader?.Dispose();
            reader = new VorbisReader(clip.Path);
            interleaved = new float[BlockFrames * reader.Channels];
        }

        var channels = reader.Channels;
        // Mono gives index 0, so both sides get the same sample; channels past the second are
        // dropped.
        var right = Math.Min(1, channels - 1);
        var count = reader.ReadSamples(interleaved) / channels;
        for (var i = 0; i < count; i++)
            block[i] = new(interleaved[i * channels], interleaved[i * channels + right]);
        return block.AsMemory(0, count);
    }

    public void Dispose() => reader?.Dispose();
}
