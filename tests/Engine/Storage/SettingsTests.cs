/*
 * Checks that App.json in the data folder overrides the packaged config/App.json key by key, and
 * that a cut, empty or wrongly shaped one changes nothing.
 */
namespace LanternFair.Tests;

public sealed class SettingsTests
{
    [Theory]
    [InlineData("""{"b": "mine"}""", "mine")]
    [InlineData("""{"b": "mi""", "2")]
    [InlineData("[1]", "2")]
    [InlineData("", "2")]
    public void OnlyAnIntactFileInTheDataFolderOverridesSettings(string own, string expected)
    {
        // Using one folder for both roles lets the test write the packaged file too. The two files
        // stay apart because the packaged one lies under config.
        using var app = new TestApp(host => host with { AssetFolder = host.DataFolder });
        Directory.CreateDirectory(app.Data["config"]);
        File.WriteAllText(app.Data["config/App.json"], """{"a": "1", "b": "2"}""");
        File.WriteAllText(app.Data["App.json"], own);

        Assert.Equal(("1", expected), (Settings.Get("App.json", "a"), Settings.Get("App.json", "b")));
    }
}
