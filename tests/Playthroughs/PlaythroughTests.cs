/*
 * Plays every script in the output folder to its end and accepts no complaint in the log. The
 * other tests check the driver itself: that it stops at a line that cannot be met, and that its
 * messages help whoever writes a script.
 */
using LanternFair.Playtest;

namespace LanternFair.Tests;

public sealed class PlaythroughTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Playthroughs");

    /// <summary>
    /// One case for each script directly in the folder, so a new file is picked up without a change
    /// here.
    /// </summary>
    public static TheoryData<string> Files =>
        [.. new DirectoryInfo(Folder).GetFiles("*.play").Select(file => file.Name)];

    [Theory]
    [MemberData(nameof(Files))]
    public void PlaysToItsEndWithoutAWarningInTheLog(string file)
    {
        using var app = new HeadlessApp();
        new Playthrough(app, TextWriter.Null, "").PlayFile(Path.Combine(Folder, file));
        Assert.Empty(app.Complaints);
    }

    // A driver that let these pass would make every playthrough worthless.
    [Theory]
    [InlineData("tap Sc00_Trash", "tap Sc00_Booth", "Sc00_Booth cannot be pressed")]
    [InlineData("center", "expect screen 0", "never came to hold")]
    [InlineData("center", "expect not screen 1", "It holds")]
    [InlineData("center", "expect nonsense", "no such expectation")]
    public void FailsAtTheLineThatCannotBeMet(string first, string second, string reason)
    {
        using var app = new HeadlessApp();
        var playthrough = new Playthrough(app, TextWriter.Null, "");

        var failure = Assert.Throws<PlaytestException>(() => playthrough.Play("test", "start Stage00", first, second));

        Assert.StartsWith($"test:3: {second}", failure.Message);
        Assert.Contains(reason, failure.Message);
        Assert.Contains("BtnMenuShow", failure.Message);
    }

    [Fact]
    public void AStartWithoutASceneSaysWhichItTakes()
    {
        using var app = new HeadlessApp();
        var said = new StringWriter();
        var playthrough = new Playthrough(app, said, "");

        // A bare start does not throw but writes the scenes to the given writer, while an unknown
        // scene throws with the same list.
        playthrough.Play("test", "start");
        var failure = Assert.Throws<PlaytestException>(() => playthrough.Play("test", "start Stage10"));

        foreach (var message in (string[])[said.ToString(), failure.Message])
            Assert.Contains("ServerCheck, Title, Select, Intro, Stage00, Stage01", message);
    }
}
