/*
 * Packs a payload into the store's file format and takes it out again after checking it.
 * XPlayerPrefsSaveModel uses the same frame for the file and for its Base64 backup. Wrap and
 * Unwrap share the offsets below, so a changed layout makes existing saves unreadable.
 */
using System.Buffers.Binary;

namespace LanternFair.Framework;

/// <summary>The store file's layout: "SAVE", "DATA", the payload's CRC-32 and length (little-endian), the payload.</summary>
internal static class StoreFrame
{
    private const int CrcOffset = 8;
    private const int LengthOffset = 12;
    private const int HeaderSize = 16;

    private static ReadOnlySpan<byte> Tags => "SAVEDATA"u8;

    public static byte[] Wrap(byte[] payload, int crc)
    {
        // Bytes 0 to 7 hold the tags, 8 to 11 the CRC and 12 to 15 the length, so a payload of 3
        // bytes gives a file of 19.
        byte[] file = [.. Tags, .. new byte[HeaderSize - Tags.Length], .. payload];
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(CrcOffset), crc);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(LengthOffset), payload.Length);
        return file;
    }

    /// <summary>The payload, or null when the file is damaged.</summary>
    public static byte[]? Unwrap(ReadOnlySpan<byte> file)
    {
        if (file.Length < HeaderSize || !file.StartsWith(Tags))
            return null;
        var length = BinaryPrimitives.ReadInt32LittleEndian(file[LengthOffset..]);
        // Checked before slicing, which would throw on a length out of range. Bytes after the
        // payload are ignored.
        if (length < 0 || length > file.Length - HeaderSize)
            return null;
        var payload = file.Slice(HeaderSize, length).ToArray();
        return CRC32.GetCrc32(payload) == BinaryPrimitives.ReadInt32LittleEndian(file[CrcOffset..]) ? payload : null;
    }
}
