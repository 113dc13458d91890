namespace LanternFair.Engine;

/// <summary>Keeps what it decodes, for effects. It decodes only as far as has been heard, so a first play never stalls the device.</summary>
internal sealed class CachedSamples(SoundClip clip) : ISampleSource, IDisposable
{
    private readonly Vector2[] frames = new Vector2[clip.Frames];
    private StreamedSamples? decoder = new(clip);
    private int decoded;

    public ReadOnlyMemory<Vector2> Read(long frame)
    {
        if (frame == decoded && decoder is not null)
        {
            var block = decoder.Read(frame).Span;
            var count = Math.Min(block.Length, frames.Length - decoded);
            block[..count].CopyTo(frames.AsSpan(decoded));
            decoded += count;
            if (count == 0)
                Dispose();
        }
        return frames.AsMemory((int)frame..decoded);
    }

    public void Dispose()
    {
        decoder?.Dispose();
        decoder = null;
    }
}
