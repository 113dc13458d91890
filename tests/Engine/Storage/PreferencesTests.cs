/*
 * Checks that preferences reach the disk by the end of a frame and survive damage to their file
 * and failed writes. Each test sets values, steps the app and then looks at the file itself or
 * reads the values back through a new or restarted app.
 */
namespace LanternFair.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TestApp app = new();

    private string MainFile => app.Data["preferences.txt"];

    public void Dispose() => app.Dispose();

    [Fact]
    public void ValuesAreOnDiskByTheEndOfTheirFrameAndKeepTheirTypes()
    {
        Preferences.SetString("クッキー key", "two\nlines");
        Preferences.SetInt("count", -3);
        Preferences.SetFloat("ratio", 1.5f);
        app.Frames();

        // Opens the same folder while the first app is still running, so the values can only have
        // come from the disk.
        using var second = new TestApp(host => host with { DataFolder = app.Data.Path });
        Assert.Equal("two\nlines", Preferences.GetString("クッキー key"));
        Assert.Equal(-3, Preferences.GetInt("count"));
        Assert.Equal(1.5f, Preferences.GetFloat("ratio"));
        // The key exists but holds an int, so reading it as a string gives the fallback.
        Assert.Equal("none", Preferences.GetString("count", "none"));
    }

    [Fact]
    public void AFileCutAnywhereOrWithAnyByteChangedIsSetAsideForItsCopy()
    {
        Preferences.SetInt("LastStage", 7);
        app.Frames();
        var whole = File.ReadAllBytes(MainFile);

        // For each position the file is once cut there, starting with an empty file, and once
        // given a flipped lowest bit in that byte. Both times the value must come from the copy,
        // and the damaged bytes must be kept unchanged beside it.
        for (var i = 0; i < whole.Length; i++)
        {
            var changed = whole.ToArray();
            changed[i] ^= 1;
            foreach (var damaged in new[] { whole[..i], changed })
            {
                app.Restart(() => File.WriteAllBytes(MainFile, damaged));
                Assert.Equal(7, Preferences.GetInt("LastStage"));
                Assert.Equal(damaged, File.ReadAllBytes(MainFile + ".damaged"));
            }
        }
    }

    [Fact]
    public void AFailedWriteIsLoggedAndTriedAgain()
    {
        // A directory at the file's path makes the write fail. After it is removed the value is
        // saved without being set again.
        Directory.CreateDirectory(MainFile);
        Preferences.SetInt("LastStage", 2);
        app.Frames();
        Assert.Contains(app.Logged, line => line.StartsWith("Cannot save", StringComparison.Ordinal));

        Directory.Delete(MainFile);
        app.Seconds(6);
        Assert.Contains("LastStage int 2", File.ReadAllText(MainFile));
    }
}
