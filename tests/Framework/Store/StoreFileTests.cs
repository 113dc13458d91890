/*
 * Checks the preferences file, its backup and the checksum that protects them. Framed builds the
 * expected layout: an 8-byte tag, a 4-byte checksum, a 4-byte length and the JSON payload. The
 * backup is the same bytes as Base64 in Preferences, and is read when the file is damaged. Restart
 * closes and reopens the app, and its whileClosed action changes the file between the closing save
 * and the next load.
 */
using System.Text;
using LanternFair.Framework;

namespace LanternFair.Tests;

public sealed class StoreFileTests : IDisposable
{
    /// <summary>
    /// Compared byte for byte, so the order of the pools, the upper-case keys and the lack of
    /// spaces all matter.
    /// </summary>
    private const string FivePayload = """
        {"strPool":{},"floatPool":{},"intPool":{"APPSTART_TIMES":{"Key":"APPSTART_TIMES","Value":5}},"boolPool":{},"vector2Pool":{},"vector3Pool":{},"IsLoaded":false}
        """;

    private readonly TestApp app = new();

    /// <summary>
    /// The header is 16 bytes, so 15 bytes are one short. The first 12 hold tag and checksum; the
    /// four after them give a length of -1 or int.MaxValue. The last two rows have a correct header
    /// and checksum, so only reading the JSON can reject them.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles =>
        new()
        {
            { "empty", [] },
            { "no whole header", Framed(FivePayload)[..15] },
            { "cut short", Framed(FivePayload)[..^1] },
            { "wrong tag", [.. "LOAD"u8, .. Framed(FivePayload)[4..]] },
            { "wrong checksum", [.. Framed(FivePayload)[..^1], 0] },
            { "negative length", [.. Framed("")[..12], 255, 255, 255, 255] },
            { "huge length", [.. Framed("")[..12], 255, 255, 255, 127] },
            { "not JSON", Framed("{oops") },
            { "not an object", Framed("[]") },
        };

    private string StorePath => app.Data[XPlayerPrefs.SaveFileName];

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheFileAndItsBackupHoldExactlyTheseBytes()
    {
        XPlayerPrefs.SetInt("APPSTART_TIMES", 3);
        // Keys ignore case, so this overwrites the 3 and leaves a single entry.
        XPlayerPrefs.SetInt("appstart_times", 5);

        app.Run.EnterBackground();

        Assert.Equal(Framed(FivePayload), File.ReadAllBytes(StorePath));
        Assert.Equal(Convert.ToBase64String(Framed(FivePayload)), Preferences.GetString("xplayerprefs.sav_bkdata"));
    }

    [Fact]
    public void QuittingSavesEveryTypeForTheNextRun()
    {
        // The quote and the line break need escaping in JSON, and the infinity below has no plain
        // JSON number.
        XPlayerPrefs.SetString("Text", "灯\"\n");
        XPlayerPrefs.SetFloat("Real", float.PositiveInfinity);
        XPlayerPrefs.SetBool("Flag", true);
        XPlayerPrefs.SetVector2("Point", new(0.1f, 2));
        // The same key in the Vector2 and Vector3 pools names two separate values.
        XPlayerPrefs.SetVector3("Point", new(3, 4, 5));
        XPlayerPrefs.SetInt("Gone", 1);
        XPlayerPrefs.DeleteKey("GONE");
        Assert.False(XPlayerPrefs.TrySetInt(null!, 1));

        app.Restart();

        Assert.Equal(
            ("灯\"\n", float.PositiveInfinity),
            (XPlayerPrefs.GetString("text"), XPlayerPrefs.GetFloat("real"))
        );
        Assert.Equal(
            (new(0.1f, 2), new(3, 4, 5)),
            (XPlayerPrefs.GetVector2("point"), XPlayerPrefs.GetVector3("point"))
        );
        Assert.Equal((true, false), (XPlayerPrefs.HasKey("flag"), XPlayerPrefs.HasKey("Gone")));
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedFileGivesWayToTheBackup(string damage, byte[] bytes)
    {
        XPlayerPrefs.SetInt("APPSTART_TIMES", 7);

        // Closing saves 7 to both file and backup, and then only the file is damaged. Since the
        // damaged payloads carry 5, reading 7 proves that the backup was used.
        app.Restart(whileClosed: () => File.WriteAllBytes(StorePath, bytes));

        Assert.True(XPlayerPrefs.GetInt("APPSTART_TIMES") == 7, damage);
    }

    [Fact]
    public void AGoodFileThatLacksAPoolKeepsTheOthers()
    {
        const string Payload = """
            {"strPool":{"None":{"Key":"None","Value":null},"Unset":{"Key":"Unset"}},"boolPool":null,
             "intPool":{"APPSTART_TIMES":{"Key":"APPSTART_TIMES","Value":5}}}
            """;
        XPlayerPrefs.SetInt("APPSTART_TIMES", 7);
        XPlayerPrefs.SetBool("Flag", true);

        // The backup still holds 7 and Flag. Reading 5 and no Flag shows that a file with a good
        // frame wins as a whole and is not filled up from the backup.
        app.Restart(whileClosed: () => File.WriteAllBytes(StorePath, Framed(Payload)));

        Assert.Equal(5, XPlayerPrefs.GetInt("APPSTART_TIMES"));
        Assert.False(XPlayerPrefs.HasKey("Flag"));
        // An entry without a Value counts as absent, so the caller's default is returned.
        Assert.Equal(("", "kept"), (XPlayerPrefs.GetString("None"), XPlayerPrefs.GetString("Unset", "kept")));
        // The file had no float pool, so setting a float must work without one having been loaded,
        // and saving must still write the other pools.
        XPlayerPrefs.SetFloat("Real", 1);
        XPlayerPrefs.Save();
        Assert.Contains(
            """{"Key":"APPSTART_TIMES","Value":5}""",
            Encoding.UTF8.GetString(File.ReadAllBytes(StorePath))
        );
    }

    [Theory]
    [InlineData("not Base64!")]
    [InlineData("JTdCJTdE")]
    public void ADamagedBackupCountsAsNone(string backup)
    {
        File.WriteAllText(StorePath, "damaged");
        Preferences.SetString("xplayerprefs.sav_bkdata", backup);

        Assert.Equal(-1, XPlayerPrefs.GetInt("APPSTART_TIMES", -1));
    }

    [Fact]
    public void AFailedSaveIsNotReportedAsDoneAndIsTriedAgain()
    {
        var model = new XPlayerPrefsSaveModel();
        var completed = 0;
        void Save() => model.Save(app.Data.Path, XPlayerPrefs.SaveFileName, () => completed++);
        model.SetInt("APPSTART_TIMES", 5);

        // A directory in the file's place makes the write fail.
        Directory.CreateDirectory(StorePath);
        Save();
        Assert.Equal(0, completed);
        Directory.Delete(StorePath);
        Save();
        // Nothing has changed since the successful save, so this call neither writes nor reports
        // completion. The failed save, in contrast, had to leave the change marked as unsaved.
        Save();

        Assert.Equal(1, completed);
        Assert.Equal(Framed(FivePayload), File.ReadAllBytes(StorePath));
    }

    [Fact]
    public void EveryWayToTheChecksumGivesTheStandardCheckValue()
    {
        const int CheckValue = unchecked((int)0xCBF43926);
        var digits = "123456789"u8.ToArray();
        // The extra zero byte lies past the stream's limit of nine and must not enter the
        // checksum.
        using var limited = new CrcCalculatorStream(new MemoryStream([.. digits, 0]), digits.Length);

        Assert.Equal(CheckValue, CRC32.GetCrc32(digits));
        // ComputeCrc32 is the step for a single byte: the running value starts at -1, all bits
        // set, and is inverted at the end.
        Assert.Equal(CheckValue, ~digits.Aggregate(-1, new CRC32().ComputeCrc32));
        Assert.Equal(CheckValue, new CRC32().GetCrc32(limited));
        Assert.Equal(CheckValue, limited.Crc32);
    }

    private static byte[] Framed(string json)
    {
        var payload = Encoding.UTF8.GetBytes(json);
        return
        [
            .. "SAVEDATA"u8,
            .. BitConverter.GetBytes(CRC32.GetCrc32(payload)),
            .. BitConverter.GetBytes(payload.Length),
            .. payload,
        ];
    }
}
