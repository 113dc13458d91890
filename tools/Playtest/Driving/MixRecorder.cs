/*
 * Pulls the mix from the current mixer one frame at a time and appends it to the WAV file as
 * floats, while the text file gets a line for each sound that starts. Attach belongs after the
 * start of each run, as it takes the mixer current at that moment; before the first one,
 * RecordFrame writes nothing. Dispose completes the file by filling in the header, which needs the
 * final length.
 */
using System.Runtime.InteropServices;

namespace LanternFair.Playtest;

/// <summary>Stands in for the sound card: writes the mix to a WAV file, and beside it a list of what started when.</summary>
public sealed class MixRecorder(string path) : IDisposable
{
    private const int HeaderBytes = 44;
    private const short FloatFormat = 3;
    private const short BytesPerPair = MixerOutput.Channels * sizeof(float);

    private readonly BinaryWriter wave = new(Create(path));
    private readonly StreamWriter starts = new(path + ".txt");
    /// <summary>
    /// Rounded before the channels are multiplied in, so a block holds only whole pairs.
    /// </summary>
    private readonly float[] block = new float[
        (int)MathF.Round(MixerOutput.SampleRate * Run.FrameSeconds) * MixerOutput.Channels
    ];
    private MixerOutput? output;

    private uint DataBytes => (uint)(wave.BaseStream.Position - HeaderBytes);

    /// <summary>Listens to the current run from now on.</summary>
    public void Attach()
    {
        output?.Dispose();
        output = Mixer.Current.Attach();
        // The time comes from the bytes written so far, so it matches the position in the file,
        // not the clock.
        Sounds.Started += name =>
            starts.WriteLine(
                FormattableString.Invariant($"{(double)DataBytes / BytesPerPair / MixerOutput.SampleRate:F4}\t{name}")
            );
    }

    /// <summary>Takes exactly one frame's worth of sound.</summary>
    public void RecordFrame(bool inBackground)
    {
        if (output is null)
            return;
        output.IsHeld = inBackground;
        output.Read(block);
        wave.Write(MemoryMarshal.AsBytes(block.AsSpan()));
    }

    public void Dispose()
    {
        // The length is taken from the stream's position, so it must be worked out before
        // WriteHeader seeks to the start.
        WriteHeader(DataBytes);
        wave.Dispose();
        starts.Dispose();
        output?.Dispose();
    }

    private static FileStream Create(string path)
    {
        var file = File.Create(path);
        file.Write(new byte[HeaderBytes]);
        return file;
    }

    private void WriteHeader(uint dataBytes)
    {
        wave.Seek(0, SeekOrigin.Begin);
        wave.Write("RIFF"u8);
        // RIFF's size leaves out its own first 8 bytes: 1000 bytes of data give 1036.
        wave.Write(dataBytes + HeaderBytes - 8);
        wave.Write("WAVEfmt "u8);
        wave.Write(16);
        wave.Write(FloatFormat);
        wave.Write((short)MixerOutput.Channels);
        wave.Write(MixerOutput.SampleRate);
        wave.Write(MixerOutput.SampleRate * BytesPerPair);
        wave.Write(BytesPerPair);
        wave.Write((short)(8 * sizeof(float)));
        wave.Write("data"u8);
        wave.Write(dataBytes);
    }
}
