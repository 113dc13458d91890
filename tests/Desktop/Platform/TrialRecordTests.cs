/*
 * Writes trial records into a temporary folder of its own and reads them back through
 * TrialRecord.Recall, which gives null when the file is missing, is malformed or was kept under
 * another key.
 */
using System.Text;
using LanternFair.Desktop;

namespace LanternFair.Tests;

public sealed class TrialRecordTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lanternfair-");

    private string Path => TrialRecord.PathIn(folder.FullName);

    [Fact]
    public void WhatATrialFoundStandsOnlyForItsOwnDeviceAndBuild()
    {
        var key = TrialRecord.KeyFor("llvmpipe");
        var found = new TrialRecord(key, UsesGl: false, "llvmpipe draws in software; a trial frame took 9 ms");
        File.WriteAllBytes(Path, found.ToBytes());

        Assert.Equal(found, TrialRecord.Recall(Path, key));
        Assert.Null(TrialRecord.Recall(Path, TrialRecord.KeyFor("softpipe")));
    }

    /// <summary>
    /// A whole record is three lines: the key, the flag as a digit and the reason. The rows leave
    /// out the reason, spell the flag as a word or add a fourth line.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{key}\n1\n")]
    [InlineData("{key}\nyes\nwhy\n")]
    [InlineData("{key}\n1\nwhy\nmore\n")]
    public void AMissingOrDamagedRecordHasTheTrialRunAgain(string? content)
    {
        var key = TrialRecord.KeyFor("llvmpipe");
        // For null no file is written, which is the case of a missing record.
        if (content is not null)
            File.WriteAllText(Path, content.Replace("{key}", key, StringComparison.Ordinal), Encoding.UTF8);

        Assert.Null(TrialRecord.Recall(Path, key));
    }

    public void Dispose() => folder.Delete(recursive: true);
}
