/*
 * Checks the channel ID, advertising events and purchase events that the trackers produce. Calls
 * go through the AddonBroadcast returned by GetPlugin, and the results are read back from the
 * app's log, where Events picks out the analytics lines.
 */
using com.pevrin.zorvanes.plugin;
using LanternFair.Framework;

namespace LanternFair.Tests;

public sealed class TrackerTests : IDisposable
{
    private readonly TestApp app = TestApp.OnDesktop();

    private static AddonBroadcast Trackers => ZorvanesTrackerMgr.Instance.GetPlugin();

    /// <summary>
    /// Evaluated anew at each use, so it includes lines logged after earlier reads.
    /// </summary>
    private IEnumerable<string> Events =>
        app.Logged.Where(line => line.StartsWith("[Analytics] onEvent", StringComparison.Ordinal));

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("""{"AnalyticsChannelID": "partner"}""", "partner")]
    [InlineData("""{"AnalyticsChannelID": null}""", "")]
    [InlineData("{oops}", "")]
    [InlineData("", "")]
    public void TheChannelComesFromTheFileOnceTheTrackersHaveStarted(string file, string channel)
    {
        File.WriteAllText(app.Data["TDConf.json"], file);
        // The file is already there, but until the systems start this fixed ID is given.
        // Afterwards the file decides, and a null, broken or empty one does not bring the fixed ID
        // back.
        Assert.Equal("tavor8", ZorvanesTrackerMgr.Instance.GetChannelID());

        ZorvanesSystem.InitAllSystem();

        Assert.Equal(channel, ZorvanesTrackerMgr.Instance.GetChannelID());
    }

    [Theory]
    [InlineData(ADAnalyticsType.VIDEO, false, """{"ad_type":"video","ad_video_show_fail":1}""")]
    [InlineData(ADAnalyticsType.INST, false, """{"ad_type":"inst","ad_inst_show_success":0}""")]
    [InlineData(ADAnalyticsType.BANNER, true, """{"ad_type":"banner","ad_banner_show_success":1}""")]
    public void AnAdEventIsSentOnce(ADAnalyticsType kind, bool success, string parameters)
    {
        Trackers.RegisterAddon<ZorvanesTrackerTD>();

        Trackers.OnRecordAdEvent(kind, success);

        Assert.EndsWith($"[\"adevent\",{parameters}]", Assert.Single(Events));
    }

    [Theory]
    [InlineData(6f, "0~10")]
    [InlineData(10f, "10~30")]
    [InlineData(999.99f, "500~1000")]
    [InlineData(1000f, "1000以上")]
    public void OnlyARequestedPurchaseIsReportedAndOnlyOnce(float price, string bucket)
    {
        Trackers.OnRecordPurchaseRequest("order", "gem", price, "CNY", "card");

        // Of the three successes, "unknown" was never requested and the second "order" is already
        // settled, so a single event remains.
        foreach (var order in new[] { "unknown", "order", "order" })
            Trackers.OnRecordPurchaseSuccess(order, "gem", price, "CNY", "card");

        Assert.Contains($"\"价格(元)\":\"{bucket}\"", Assert.Single(Events));
    }
}
