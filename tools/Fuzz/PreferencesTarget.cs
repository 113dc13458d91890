using System.IO.Hashing;
using System.Text;

namespace LanternFair.Fuzz;

/// <summary>The preferences file, whose lines are the input, ended by the checksum line that matches them.</summary>
/// <remarks>A checksum that does not match is refused before a line is read, so the fuzzer would only meet that.</remarks>
public static class PreferencesTarget
{
    public static void Read(byte[] lines)
    {
        byte[] file = [.. lines, .. Encoding.ASCII.GetBytes($"{Crc32.HashToUInt32(lines):x8}\n")];
        using var sandbox = new Sandbox(new Dictionary<string, byte[]> { ["preferences.txt"] = file });
        _ = (Preferences.Get("LastStage"), Preferences.GetString("name"), Preferences.GetFloat("volume"));
        Preferences.SetInt("LastStage", 2);
        Preferences.Flush();
        sandbox.Frames();
    }
}
