using System.Buffers.Binary;

namespace LanternFair.Engine;

/// <summary>One Ogg Vorbis file: its name and length. Nothing is decoded until it is heard.</summary>
public sealed class SoundClip
{
    private const int RateOffset = 40;
    private const int GranuleOffset = 6;
    private const int LongestPage = 65_307;

    /// <exception cref="InvalidDataException">The file is not Ogg Vorbis, or holds no sound.</exception>
    internal SoundClip(string name, string path)
    {
        Name = name;
        Path = path;

        // The first page gives the rate and the last the sample count, so no decoder is needed.
#pragma warning disable RS0030 // Only the head and tail of a long file are read, in place.
        using var file = File.OpenHandle(path);
#pragma warning restore RS0030
        var size = RandomAccess.GetLength(file);
        Span<byte> head = stackalloc byte[RateOffset + sizeof(int)];
        Span<byte> tail = new byte[Math.Min(size, LongestPage)];
        RandomAccess.Read(file, head, 0);
        RandomAccess.Read(file, tail, size - tail.Length);

        var lastPage = tail.LastIndexOf("OggS\0"u8);
        SampleRate = BinaryPrimitives.ReadInt32LittleEndian(head[RateOffset..]);
        if (
            head.IndexOf("vorbis"u8) < 0
            || lastPage < 0
            || !BinaryPrimitives.TryReadInt64LittleEndian(tail[(lastPage + GranuleOffset)..], out long frames)
            || frames <= 0
            || SampleRate <= 0
        )
            throw new InvalidDataException("It is not a whole Ogg Vorbis file.");
        Frames = frames;
    }

    public string Name { get; }

    /// <summary>The length in seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    internal string Path { get; }
    internal int SampleRate { get; }
    internal long Frames { get; }
}
