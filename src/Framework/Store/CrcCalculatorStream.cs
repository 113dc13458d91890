/*
 * Wraps a stream so that the bytes read from it or written to it also enter a running CRC-32.
 * Reads and writes share one CRC32 object, whose byte count also serves as Position and as the
 * measure for the read limit. Seeking is refused, since the checksum covers bytes in the order
 * they pass.
 */
namespace LanternFair.Framework;

/// <summary>Passes bytes through to a stream and keeps their checksum.</summary>
/// <param name="length">Reading ends after this many bytes.</param>
public sealed class CrcCalculatorStream(Stream inner, long? length = null) : Stream
{
    private readonly CRC32 crc = new();

    public int Crc32 => crc.Crc32Result;
    public long TotalBytesSlurped => crc.TotalBytesRead;

    public override bool CanRead => inner.CanRead;
    public override bool CanWrite => inner.CanWrite;
    public override bool CanSeek => false;
    public override long Length => length ?? inner.Length;

    public override long Position
    {
        get => TotalBytesSlurped;
        set => throw new NotSupportedException();
    }

    public override int Read(byte[] buffer, int offset, int count)
    {
        // With a length of 10 and 8 bytes taken, a request for 4 becomes 2; the next becomes 0,
        // which ends reading.
        if (length is { } limit)
            count = (int)Math.Clamp(limit - TotalBytesSlurped, 0, count);
        var read = inner.Read(buffer, offset, count);
        crc.SlurpBlock(buffer, offset, read);
        return read;
    }

    public override void Write(byte[] buffer, int offset, int count)
    {
        // Written first, so that bytes are not counted when the inner stream throws.
        inner.Write(buffer, offset, count);
        crc.SlurpBlock(buffer, offset, count);
    }

    public override void Flush() => inner.Flush();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();
}
