using System.Buffers.Binary;
using LanternFair.Framework;

namespace LanternFair.Fuzz;

/// <summary>The framework's store file, whose payload is the input, framed with a checksum that matches it.</summary>
/// <remarks>A frame that does not match is refused before the payload is read, so the fuzzer would only meet that.</remarks>
public static class FrameworkStoreTarget
{
    public static void Read(byte[] payload)
    {
        byte[] file = [.. "SAVEDATA"u8, .. new byte[8], .. payload];
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(8), CRC32.GetCrc32(payload));
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(12), payload.Length);

        using var sandbox = new Sandbox(new Dictionary<string, byte[]> { [XPlayerPrefs.SaveFileName] = file });
        XPlayerPrefs.Init();
        _ = (XPlayerPrefs.GetInt("zv_ad_remove"), XPlayerPrefs.GetFloat("volume"), XPlayerPrefs.GetString("name"));
        _ = (XPlayerPrefs.GetVector2("at"), XPlayerPrefs.GetVector3("at"), XPlayerPrefs.HasKey("flag"));
        XPlayerPrefs.SetInt("zv_ad_remove", 1);
        XPlayerPrefs.Save();
        sandbox.Frames();
    }
}
