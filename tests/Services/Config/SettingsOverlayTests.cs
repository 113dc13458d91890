/*
 * Checks how an XML document from the server overlays the local settings, and when it is fetched.
 * The override sends LoadXmlUtility to a loopback server whose Answer each test may replace, and
 * the run clock has a fixed start so that stored times can be compared as text. Download runs the
 * fetch to its end, and its flag chooses whether the once-a-minute check applies.
 */
using Ixa;
using Ixa.Extensions;
using LanternFair.Services;

namespace LanternFair.Tests;

public sealed class SettingsOverlayTests : IDisposable
{
    private readonly LoopbackServer server = new("<settings/>");
    private readonly TestApp app = new(host =>
        host with
        {
            Clock = new RunClock(new(2030, 3, 4, 12, 0, 0, TimeSpan.FromHours(9))),
        }
    );

    public SettingsOverlayTests() => app.Override("baseurl", server.Url);

    public void Dispose()
    {
        app.Dispose();
        server.Dispose();
    }

    [Fact]
    public void OnlyEntriesThatAllowItTakeAValueAndAMissingOneStopsNoOther()
    {
        // Each entry meets a different rule: no such node, a key that is no valid path, a plain
        // match, a match under the game node, loading switched off, another device, the reserved
        // key "None", and an empty node.
        var entries = IxaDataUtility.GetAssetData.datas = [
            new() { key = "missing" },
            new() { key = "no path!" },
            new() { key = "rate" },
            new() { key = "rate", datatype = DATA_TYPE.GAME },
            new() { key = "rate", loadtype = LOAD_TYPE.OFF },
            new() { key = "rate", devicetype = DEVICE_TYPE.IOS },
            new() { key = "None" },
            new() { key = "blank" },
        ];
        // The dash marks every entry beforehand, so any dash left afterwards shows a value that
        // was not touched.
        entries.ForEach(entry => entry.SetValue("-"));
        server.Answer = _ =>
            (200, "<settings><rate> 12 3\n</rate><None>1</None><blank/><game><rate>7</rate></game></settings>");

        Download(false);

        Assert.Equal("/vosk/init_and.php?version=105", server.Requests.Single().Target);
        // White space inside a value is removed, so " 12 3" with its line break becomes 123. The
        // first two entries each log an error without stopping those behind them.
        Assert.Equal("- - 123 7 - - - -", string.Join(' ', entries.Select(entry => entry.Value)));
        Assert.Equal(["SetValue Err!!!", "SetValue Err!!!"], app.Logged.Select(line => line.Split('\n')[0]));
        Assert.False(Preferences.Has("getSettingXmlTime"));
    }

    [Theory]
    [InlineData("<settings><adenable>off</adenable>")]
    [InlineData("<!DOCTYPE settings [<!ENTITY e 'off'>]><settings><adenable>&e;</adenable></settings>")]
    public void ABrokenDocumentOrOneThatNeedsAnEntityChangesNothing(string xml)
    {
        // The second document is well formed, but its value depends on an entity, so it is refused
        // as a whole just like the unclosed one.
        server.Answer = _ => (200, xml);
        Download(false);
        Assert.StartsWith("LoadXML Err!!!", Assert.Single(app.Logged));
        Assert.Equal("adon", IxaData.GetString("adenable"));
    }

    [Theory]
    [InlineData("<!DOCTYPE settings [<!ENTITY e 'on'>]><settings><adenable>off</adenable></settings>")]
    [InlineData("<!DOCTYPE settings SYSTEM 'settings.dtd'><settings><adenable>off</adenable></settings>")]
    public void ADocumentWithADTDIsReadWithTheDTDPassedOver(string xml)
    {
        LoadXmlUtility.XMLAnalysis(xml);
        Assert.DoesNotContain(app.Logged, line => line.StartsWith("LoadXML Err!!!", StringComparison.Ordinal));
        Assert.Equal("off", IxaData.GetString("adenable"));
    }

    [Fact]
    public void ADocumentNestedDeepEnoughToOverflowTheStackIsRefused()
    {
        // Half a million nested elements would exhaust the stack of a recursive reader. A stack
        // overflow cannot be caught in .NET, so the depth has to be refused before it happens.
        var nest = string.Concat(Enumerable.Repeat("<a>", 500_000).Concat(Enumerable.Repeat("</a>", 500_000)));
        LoadXmlUtility.XMLAnalysis($"<settings><adenable>{nest}</adenable></settings>");
        Assert.StartsWith("LoadXML Err!!!", Assert.Single(app.Logged));
    }

    [Fact]
    public void ACheckedDownloadRunsOnceAMinuteAndAnUnreadableTimeCountsAsLongAgo()
    {
        Preferences.SetString("getSettingXmlTime", "令和十二年");
        Download(true);
        Assert.Equal("03/04/2030 12:00:00", Preferences.GetString("getSettingXmlTime"));
        app.Seconds(30);
        Download(true);
        Assert.Single(server.Requests);
        // 30 and 31 seconds make 61 since the stored download, just past the minute, so this one
        // is let through.
        app.Seconds(31);
        Download(true);
        Assert.Equal(2, server.Requests.Count);
    }

    [Fact]
    public void ASilentServerIsGivenUpAfterTenSeconds()
    {
        // A null answer leaves the request without a reply, so only the client's own limit can end
        // it.
        server.Answer = _ => null;
        var timeouts = 0;
        LoadXmlUtility.OnLoadTimeout += () => timeouts++;
        var download = app.Start(LoadXmlUtility.ILoad());
        app.Seconds(9.9f);
        Assert.True(download.IsRunning);
        app.Seconds(0.2f);
        Assert.Equal((false, true, 1), (download.IsRunning, LoadXmlUtility.IsTimeout, timeouts));
    }

    private void Download(bool isChecked) => app.Finish(LoadXmlUtility.ILoad(isChecked));
}
