/*
 * Starts the real program over a data folder, kills it while it writes, and checks that every
 * saved file can still be read. Several lanes do this side by side, each in a folder of its own,
 * where every start meets what the last kill left. KillAfter times the kill by the appearance of a
 * temporary file, and CheckWhole then reads a snapshot in a separate app, so that checking does
 * not repair the folder for the next start.
 */
using System.Diagnostics;
using System.Net.NetworkInformation;
using LanternFair.Compliance;
using LanternFair.Framework;
using Xunit.Abstractions;

namespace LanternFair.Tests;

public sealed class KillTests(ITestOutputHelper report)
{
    /// <summary>
    /// The kills are shared out by whole division, so their number should be a multiple of this:
    /// 200 gives 50 a lane, and 4 gives one.
    /// </summary>
    private const int Lanes = 4;

    /// <summary>The files whose appearance shows that a save has begun. Without a network no start is counted and saved.</summary>
    private static readonly string[] Temporaries =
    [
        "preferences.txt.tmp",
        "preferences.txt.copy.tmp",
        "ptk.dat~",
        NetworkInterface.GetIsNetworkAvailable() ? "xplayerprefs.sav.tmp" : "ptk.dat~",
    ];

    [Fact]
    public async Task TheProgramKilledWhileItSavesComesUpAgainWithEveryFileWhole()
    {
        var kills = Effort.Of(sample: 4, full: 200);
        var caught = await Task.WhenAll(
            Enumerable.Range(0, Lanes).Select(lane => Task.Run(() => KillAgainAndAgain(lane, kills / Lanes)))
        );
        report.WriteLine($"{kills} kills, {caught.Sum()} of them before the file under way was in place.");
    }

    /// <summary>Each start is on what the last kill left. Says how often a temporary file was among that.</summary>
    private static async Task<int> KillAgainAndAgain(int lane, int kills)
    {
        using var data = new TempFolder();
        // Used only to write a whole save, and disposed before the program first runs on the
        // folder.
        using (new TestApp(host => host with { DataFolder = data.Path }))
            SavedGame.Write();
        File.WriteAllText(data["GameConf.json"], """{"EnableFcm": true}""");
        File.WriteAllText(data["Compliance.json"], """{"Region": "CN"}""");

        var random = new Random(lane);
        var (starts, caught) = (0, 0);
        for (var kill = 0; kill < kills; kill++)
        {
            // Lane 1 goes through the entries 1, 2, 3, 0 and so on, so even one kill in each lane
            // covers the whole list.
            var temporary = Temporaries[(lane + kill) % Temporaries.Length];
            // Mostly within the first write, and now and then some writes later.
            await KillAfter(data, temporary, TimeSpan.FromMilliseconds(20 * Math.Pow(random.NextDouble(), 4)));
            // A temporary file that is still there was not yet moved into place when the kill
            // came.
            caught += File.Exists(data[temporary]) ? 1 : 0;
            starts = CheckWhole(data.Snapshot(), starts);
        }
        return caught;
    }

    /// <summary>
    /// The delay runs from the first appearance of the file. The fourth power keeps it short: a
    /// random value of 0.5 gives 20 × 0.0625 = 1.25 ms.
    /// </summary>
    private static async Task KillAfter(TempFolder data, string temporary, TimeSpan delay)
    {
        // Must be watching before the program starts, or an early save could go unseen.
        using var watcher = new FileSystemWatcher(data.Path, temporary) { EnableRaisingEvents = true };
        using var game = new GameProcess(data.Path);
        var began = 0;
        watcher.Created += (_, _) =>
        {
            // The file may be created again during the delay; only the first event may time the
            // kill.
            if (Interlocked.Exchange(ref began, 1) == 1)
                return;
            // Spins because a sleep is too coarse for delays of a millisecond or less.
            for (var clock = Stopwatch.StartNew(); clock.Elapsed < delay; )
                Thread.SpinWait(10);
            game.Kill();
        };

        var (output, errors) = await game.Ended();
        // A program that ended without beginning this save, or that reported an error, fails here
        // rather than passing as a kill.
        Assert.True(began == 1 && !errors.Contains("Error"), $"The program did not come up: {errors}");
        Assert.Equal("", output);
    }

    /// <summary>Reads a copy of the files, first the backups alone and then all. Gives the count of starts.</summary>
    private static int CheckWhole(Dictionary<string, byte[]> files, int startsBefore)
    {
        using var app = new TestApp();
        app.Data.Restore(files.Where(file => file.Key != SavedGame.PreferenceFile));
        var backup = new XPlayerPrefsSaveModel();
        backup.LoadFromBackup(app.Data.Path, XPlayerPrefs.SaveFileName);
        Assert.Equal(SavedGame.Whole.AdsRemoved, backup.GetInt("zv_ad_remove", 0));

        app.Restart(() => app.Data.Restore(files));
        var store = new XPlayerPrefsSaveModel();
        store.LoadFromData(app.Data.Path, XPlayerPrefs.SaveFileName);
        Assert.False(store.IsLoaded, "The store file was damaged.");
        Assert.True(SharedPreferences.DoesSaveFileExist());
        Assert.Equal(SavedGame.Whole, SavedGame.Read());
        Assert.Empty(app.Logged);

        var starts = store.GetInt(SavedGame.StartCount, 0);
        // A start adds one to the count, unless the kill came before that was saved. A lower count
        // would mean that an older save had come back.
        Assert.InRange(starts, startsBefore, startsBefore + 1);
        return starts;
    }
}
