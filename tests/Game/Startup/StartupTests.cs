/*
 * Boots the game from its start scene and checks the start counter, the rating prompt and the
 * compliance kit. Each test prepares saved values, device settings or configuration files first,
 * because Boot loads the scene that reads them and then lets the given time pass. The counter
 * under Starts is the common evidence: it goes up once, five seconds into a start that was allowed
 * to proceed.
 */
using System.Text.Json;
using LanternFair.Framework;
using LanternFair.Game;
using LanternFair.Scenes;

namespace LanternFair.Tests;

public sealed class StartupTests
{
    private const string Starts = "APPSTART_TIMES";

    /// <summary>
    /// The prompt comes when 5 or 6 starts were counted before, and not at 4 or 7. The counter
    /// stops at 100, and without a network it neither moves nor asks.
    /// </summary>
    [Theory]
    [InlineData(4, true, 5, false)]
    [InlineData(5, true, 6, true)]
    [InlineData(6, true, 7, true)]
    [InlineData(7, true, 8, false)]
    [InlineData(100, true, 100, false)]
    [InlineData(5, false, 5, false)]
    public void AStartWithANetworkIsCountedAfterFiveSeconds(int before, bool online, int after, bool asksForRating)
    {
        using var app = TestApp.OnDesktop(device => device with { IsOnline = () => online });
        XPlayerPrefs.Init();
        XPlayerPrefs.SetInt(Starts, before);
        // 4.9 seconds fall just short of the five, and the 0.3 added below go past them.
        Boot(app, 4.9f);
        Assert.Equal(before, XPlayerPrefs.GetInt(Starts));
        app.Seconds(0.3f);
        Assert.Equal(asksForRating, app.Logged.Contains("Show RateApp"));
        Assert.Contains("[GameAdManager]Show Banner ad", app.Logged);
        Assert.Null(World.Find("PTKCanvas"));

        // Reading the counter after a restart shows that it was saved and not just held in memory.
        app.Restart();
        XPlayerPrefs.Init();
        Assert.Equal(after, XPlayerPrefs.GetInt(Starts));
    }

    [Fact]
    public void ASecondStartUpObjectStartsNothing()
    {
        using var app = TestApp.OnDesktop();
        Boot(app, 1);
        var first = TavorRec.Instance;
        // Six more seconds are long enough for a second start-up object to count as well, so a
        // counter of 1 shows that it did not.
        Boot(app, 6);
        Assert.Same(first, Assert.Single(World.All(), obj => obj.Name == nameof(TavorRec)).Get<TavorRec>());
        Assert.Equal(1, XPlayerPrefs.GetInt(Starts));
    }

    /// <summary>
    /// A region in the file outranks the locale and is matched without regard to case. With an
    /// empty one the locale decides, and zh-TW is not held. A held player's start is not counted.
    /// </summary>
    [Theory]
    [InlineData("zh-Hans-CN", "", true)]
    [InlineData("en-US", "cn", true)]
    [InlineData("zh-TW", "", false)]
    [InlineData("zh-CN", "SG", false)]
    public void TheKitOnceSwitchedOnHoldsAPlayerInItsRegionAndCanEndTheApp(string locale, string region, bool held)
    {
        using var app = TestApp.OnDesktop(device => device with { Locale = locale });
        File.WriteAllText(app.Data["GameConf.json"], """{"EnableFcm":true}""");
        File.WriteAllText(app.Data["Compliance.json"], JsonSerializer.Serialize(new { Region = region }));
        Boot(app, 6);
        Assert.Equal(held ? 0 : 1, XPlayerPrefs.GetInt(Starts));

        // The button is pressed wherever it exists, so if it appeared for a player who is not
        // held, the app would quit and the last check would fail.
        if (World.Find("bt_tip_quit") is { } quit)
            app.Click(quit);
        app.Frames();
        Assert.Equal(held, app.Run.HasQuit);
    }

    private static void Boot(TestApp app, float seconds)
    {
        World.Load(BootScene.Name);
        app.Seconds(seconds);
    }
}
