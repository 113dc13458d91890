using System.IO.Hashing;

namespace LanternFair.Framework;

/// <summary>The CRC-32 of ZIP and zlib, as a signed number, over bytes or streams.</summary>
public sealed class CRC32
{
    private const int BUFFER_SIZE = 8192;
    private const uint Polynomial = 0xEDB88320;

    private readonly Crc32 running = new();

    public long TotalBytesRead { get; private set; }

    /// <summary>The checksum of everything taken in so far.</summary>
    public int Crc32Result => (int)running.GetCurrentHashAsUInt32();

    public static int GetCrc32(byte[] data) => (int)Crc32.HashToUInt32(data);

    public int GetCrc32(Stream input) => GetCrc32AndCopy(input, null);

    public int GetCrc32AndCopy(Stream input, Stream? output)
    {
        var buffer = new byte[BUFFER_SIZE];
        while (input.Read(buffer) is > 0 and var count)
        {
            SlurpBlock(buffer, 0, count);
            output?.Write(buffer, 0, count);
        }
        return Crc32Result;
    }

    /// <summary>The raw register <paramref name="W"/> after one more byte.</summary>
    public int ComputeCrc32(int W, byte B)
    {
        var register = (uint)W ^ B;
        for (var bit = 0; bit < 8; bit++)
            register = (register >> 1) ^ ((register & 1) * Polynomial);
        return (int)register;
    }

    public void SlurpBlock(byte[] block, int offset, int count)
    {
        running.Append(block.AsSpan(offset, count));
        TotalBytesRead += count;
    }
}
