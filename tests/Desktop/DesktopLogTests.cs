/*
 * Checks the log file of the desktop program: which entries it holds, how the last run's file is
 * kept, and that personal data stays out. Each test writes to a temporary folder and disposes of
 * the log before reading what a run wrote.
 */
using LanternFair.Compliance;
using LanternFair.Desktop;
using static LanternFair.Tests.KitApp;

namespace LanternFair.Tests;

public sealed class DesktopLogTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    /// <summary>
    /// Without verbose the Info entry is dropped. The placeholder stands for the word each run
    /// logs, which tells the two files apart.
    /// </summary>
    [Theory]
    [InlineData(false, "Warning: low\nError: bad\n")]
    [InlineData(true, "{said}\nWarning: low\nError: bad\n")]
    public void EachRunWritesItsLogAndKeepsTheOneBefore(bool verbose, string expected)
    {
        Play(verbose, "first");
        Play(verbose, "second");

        Assert.Equal(Lines(expected.Replace("{said}", "second")), Read(DesktopLog.FileName));
        Assert.Equal(Lines(expected.Replace("{said}", "first")), Read(DesktopLog.PreviousFileName));
    }

    [Fact]
    public void ARegistrationLeavesNoNameNumberOrTokenInTheFile()
    {
        // Disposed by hand below: after the kit, which may log until its end, and before the file
        // is read.
        var log = new DesktopLog(data.Path, verbose: true);
        // Adds the file to the kit's own log handler, so that both get each entry.
        using (var kit = new KitApp(configure: host => host with { Log = host.Log + log.Write }))
        {
            kit.ServeUser(12, PlayTimeKit.USER_RESTRICT_TYPE_LIMIT);
            kit.Start();
            kit.Tap("开始实名认证");
            kit.Enter();
            kit.Tap("我已了解");
            kit.App.Restart();
            kit.Start();
        }
        log.Dispose();

        var written = Read(DesktopLog.FileName);
        // Shows that the registration did reach the file, so the search that follows has something
        // to look through.
        Assert.Contains("PlayTimeCore:注册实名认证", written);
        Assert.DoesNotMatch($@"{Name}|{Number}|{Token}", written);
    }

    /// <summary>
    /// The path given as the folder is an existing file. Neither the constructor nor Write may
    /// throw, and the file must stay as it was.
    /// </summary>
    [Fact]
    public void AFolderThatCannotHoldTheFileLeavesTheLogToTheConsole()
    {
        File.WriteAllText(data["taken"], "");
        using var log = new DesktopLog(data["taken"], verbose: false);
        log.Write(new(LogLevel.Error, "still said"));
        Assert.Equal("", File.ReadAllText(data["taken"]));
    }

    private void Play(bool verbose, string said)
    {
        using var log = new DesktopLog(data.Path, verbose);
        log.Write(new(LogLevel.Info, said));
        log.Write(new(LogLevel.Warning, "low"));
        log.Write(new(LogLevel.Error, "bad"));
    }

    private string Read(string name) => File.ReadAllText(data[name]);

    /// <summary>
    /// The expected text uses \n, while the log ends its lines as the platform does.
    /// </summary>
    private static string Lines(string text) => text.Replace("\n", Environment.NewLine);
}
