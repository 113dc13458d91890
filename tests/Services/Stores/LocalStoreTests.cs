/*
 * Checks the three stores: MyPlayerPrefs on top of Preferences, the masked numbers in Session, and
 * the pairs that DataFile keeps in a text file. Restart begins a new run, so a value that is still
 * there afterwards must have been written out, not just held in memory.
 */
using System.Globalization;
using LanternFair.Services;

namespace LanternFair.Tests;

public sealed class LocalStoreTests : IDisposable
{
    private readonly TestApp app = new();

    private string StageData => app.Data["StageData/StageData.txt"];

    public void Dispose() => app.Dispose();

    [Fact]
    public void FlushedValuesComeBackInAnyCultureAndADeletedOneDoesNot()
    {
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        MyPlayerPrefs.SetFloat("real", 1.5f);
        // Key list entries end in a type suffix such as _i, so a key that contains _i itself must
        // still be split at the end.
        MyPlayerPrefs.SetInt("x_i_y", 5);
        MyPlayerPrefs.SetBoolean("gone", true);
        // Reading with a default also stores it, which is why it is found after the restart.
        MyPlayerPrefs.GetString("added", "default");
        MyPlayerPrefs.Flush();
        app.Restart();
        MyPlayerPrefs.DeleteKey("gone");
        MyPlayerPrefs.Flush();

        app.Restart();

        Assert.Equal("1.5", Preferences.GetString("real"));
        Assert.Equal((1.5f, 5), (MyPlayerPrefs.GetFloat("real"), MyPlayerPrefs.GetInt("x_i_y")));
        Assert.Equal(("default", false), (MyPlayerPrefs.GetString("added"), MyPlayerPrefs.HasKey("gone")));
    }

    [Fact]
    public void UnreadableEntriesAreSkipped()
    {
        Preferences.SetString("KeysInfo", "x,bad_i,odd_z,good_i,good_f");
        Preferences.SetString("bad", "five");
        Preferences.SetString("good", "5");

        Assert.Equal((false, 5), (MyPlayerPrefs.HasKey("bad"), MyPlayerPrefs.GetInt("good")));
        // The four messages are for x without a suffix, bad_i with text that is no number, odd_z
        // with an unknown suffix, and good_f, whose key good_i has already taken.
        Assert.Equal(4, app.Logged.Count);
    }

    [Fact]
    public void SessionNumbersSurviveTheirMaskButNotTheRun()
    {
        Session.SetInt("most", int.MaxValue);

        Assert.Equal(
            (int.MaxValue, 7, 7),
            (Session.GetInt("most", 1), Session.GetInt("new", 7), Session.GetInt("new"))
        );
        app.Restart();
        Assert.Equal(0, Session.GetInt("most"));
    }

    [Fact]
    public void DownloadedPairsAreLoadedAndWrittenBackSorted()
    {
        // Pairs end at an ampersand or a line break. The first b wins over b=3, a=1=x gives 1, and
        // junk has no equals sign and is dropped.
        using var server = new LoopbackServer("b=2&junk\na=1=x&b=3& ");
        app.Finish(DataFile.StageDownLoad(server.Url));

        // The download only writes the file, so it must be loaded before Create writes it anew
        // from memory.
        DataFile.DataLoad();
        DataFile.Create();

        Assert.Equal("a=1&b=2"u8.ToArray(), File.ReadAllBytes(StageData));
        Assert.Equal("", DataFile.GetData("junk"));
    }
}
