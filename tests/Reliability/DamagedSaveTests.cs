using LanternFair.Compliance;
using LanternFair.Framework;
using Xunit.Abstractions;

namespace LanternFair.Tests;

public sealed class DamagedSaveTests(ITestOutputHelper report)
{
    [Theory]
    [InlineData(SavedGame.PreferenceFile)]
    [InlineData(XPlayerPrefs.SaveFileName)]
    public void AFileCutOrChangedAnywhereLosesNothing(string file)
    {
        using var app = new TestApp();
        SavedGame.Write();

        Damage(app, file, () => Assert.Equal(SavedGame.Whole, SavedGame.Read()));
    }

    // This file has neither a backup nor a checksum, so the player may have to register again.
    [Fact]
    public void TheKitsFileCutOrChangedAnywhereStillEndsInALoginOrADialog()
    {
        using var kit = new KitApp();
        SavedGame.Write();
        kit.ServeUser(40);

        Damage(
            kit.App,
            SharedPreferences.SaveFileName,
            () =>
            {
                kit.Logins.Clear();
                kit.Start();
                Assert.True(kit.Logins.Count == 1 || KitApp.ButtonLabels().Contains("开始实名认证"));
                Assert.Equal(SavedGame.Whole with { Age = null }, SavedGame.Read() with { Age = null });
            }
        );
    }

    /// <summary>Restarts on the file cut at each place, and with one bit and with all bits of the byte there changed.</summary>
    private void Damage(TestApp app, string file, Action check)
    {
        var files = app.Data.Snapshot();
        var whole = files[file];
        var restarts = 0;
        for (var place = 0; place < whole.Length; place += Effort.Of(sample: 37, full: 1))
        {
            foreach (var damaged in (byte[][])[whole[..place], Flip(place, 1), Flip(place, 0xFF)])
            {
                files[file] = damaged;
                app.Restart(() => app.Data.Restore(files));
                check();
                restarts++;
            }
        }
        report.WriteLine($"{file}: {whole.Length} bytes, {restarts} damaged versions.");

        byte[] Flip(int place, int bits) => [.. whole[..place], (byte)(whole[place] ^ bits), .. whole[(place + 1)..]];
    }
}
