/*
 * Checks how configuration values are looked up, both from the shipped files and from an asset
 * that WriteAsset puts in the app's data folder. The tests write that asset before their first
 * IxaData read.
 */
using Ixa;
using LanternFair.Services;

namespace LanternFair.Tests;

public sealed class ConfigurationTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void AsShippedAdsAreOnAndNoAddressLeadsAnywhere()
    {
        // Splitting at the quotation marks isolates each JSON string, so addresses are found at
        // any depth without knowing the file's structure.
        var words = Settings.ReadText("App.json")!.Split('"');

        Assert.True(AdUtility.IsAd);
        Assert.All(words.Where(word => word.Contains("://")), url => Assert.EndsWith(".invalid", new Uri(url).Host));
    }

    [Fact]
    public void TheFirstEntryForThisDeviceHoldsAndADefaultOnlyFillsAGap()
    {
        WriteAsset(
            """
            {"datas": [
              {"key": "n", "value": "9", "devicetype": "IOS"},
              {"key": "n", "value": "1", "devicetype": "ALL"},
              {"key": "n", "value": "2", "devicetype": "ANDROID"},
              {"key": "word", "value": "TRUE"},
              {"key": "real", "value": "1.5"}
            ]}
            """
        );

        // For "n" the iOS entry is passed over and the first match, 1, beats the later Android
        // entry. "word" exists but is no number, so it gives 0 and not the default 5.
        Assert.Equal((1, 0, 5), (IxaData.GetInt("n"), IxaData.GetInt("word", 5), IxaData.GetInt("missing", 5)));
        Assert.Equal((true, false, 1.5f), (IxaData.GetBool("word"), IxaData.GetBool("n"), IxaData.GetFloat("real")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"datas": [{"key": "aden""")]
    [InlineData("""{"datas": null}""")]
    [InlineData("""{"datas": [null, {"key": "adenable", "value": null}]}""")]
    public void ADamagedAssetHoldsNothing(string file)
    {
        WriteAsset(file);

        Assert.False(AdUtility.IsAd);
    }

    [Fact]
    public void StoredDisplayFactsNeverSurviveARestart()
    {
        // The stored tablet flag is not believed: reading the display facts leaves it overwritten
        // with "false".
        Preferences.SetString("istablet", "true");
        Preferences.SetInt("Dpi", 320);

        Assert.Equal((false, 0.5f, 320), (DeviceInfo.IsTablet, DeviceInfo.DpiRatio, DeviceInfo.Dpi));
        Assert.Equal("false", Preferences.GetString("istablet"));
    }

    private void WriteAsset(string json)
    {
        Directory.CreateDirectory(app.Data["Data"]);
        File.WriteAllText(app.Data["Data/IxaDataAsset.json"], json);
    }
}
