/*
 * Runs the game on data folders that are missing, vanish during play or cannot be written. Play
 * sends script lines to a running app, and the tests then look at the complaints: none where the
 * folder can be made, one for each file where it cannot.
 */
using LanternFair.Compliance;
using LanternFair.Framework;
using LanternFair.Playtest;

namespace LanternFair.Tests;

public sealed class DataFolderTests : IDisposable
{
    /// <summary>Stands for a folder that cannot be made, which needs no mount and holds even against root.</summary>
    private const string UnderAFile = "file/data";

    private readonly TempFolder temp = new();

    /// <summary>
    /// Puts an ordinary file where UnderAFile needs a folder, before any test runs.
    /// </summary>
    public DataFolderTests() => File.WriteAllText(temp["file"], "");

    /// <summary>.ci/reliability mounts a read-only and a full file system, and names folders on them.</summary>
    public static TheoryData<string> Unwritable =>
        [UnderAFile, .. Environment.GetEnvironmentVariable("LANTERNFAIR_UNWRITABLE")?.Split(Path.PathSeparator) ?? []];

    public void Dispose() => temp.Dispose();

    [Fact]
    public void AMissingFolderIsMadeEvenWhenItVanishesDuringPlay()
    {
        using var app = new HeadlessApp(temp["not/there"]);
        Play(app, "start", "wait 6");
        // Removes both levels, so the next save has to make the parent again as well.
        Directory.Delete(temp["not"], recursive: true);
        Play(app, "tap BtnStart", "expect scene Intro", "solve", "solve", "start", "expect pref ClearStage1 Clear");
        Assert.Empty(app.Complaints);
    }

    [Theory]
    [MemberData(nameof(Unwritable))]
    public void TheGamePlaysOnWhereItCannotSaveAndSaysWhyOnceForEachFile(string folder)
    {
        using var app = new HeadlessApp(temp[folder]);
        Play(app, "start", "wait 6", "tap BtnStart", "expect scene Intro", "solve", "solve", "tap BtnNext");
        // Gives the game more occasions to save after the first failure, without a second
        // complaint about the same file.
        Play(app, "pause", "resume", "expect scene Stage02", "expect pref ClearStage1 Clear");
        KitApp.Store(age: 40);

        Assert.Equal(KitApp.Token, UserService.getLastestToken());
        // The part before the first ": " ends in the path, so "Cannot save /x/a.txt: reason" gives
        // "a.txt". The list must match in order and length, so a repeated complaint fails.
        Assert.Equal(
            [SavedGame.PreferenceFile, XPlayerPrefs.SaveFileName, SharedPreferences.SaveFileName],
            app.Complaints.Select(entry => Path.GetFileName(entry.Message.Split(": ")[0]))
        );
        Assert.All(app.Complaints, entry => Assert.Matches("^Cannot save .+: .+", entry.Message));
    }

    /// <summary>
    /// Each call makes a new driver on the same app, so the game goes on where the last lines left
    /// it.
    /// </summary>
    private static void Play(HeadlessApp app, params string[] lines) =>
        new Playthrough(app, TextWriter.Null, "").Play("test", lines);
}
