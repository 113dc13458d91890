/*
 * Runs the ad layer against a scripted bridge class: outgoing calls are read from bridge.Calls,
 * and incoming messages are sent with ThisDevice.Tell. Start initialises the ad manager and
 * subscribes both result handlers, which append to the shared results list in order of arrival.
 * Tests that need results call it once per run, so a test that restarts the app calls it after the
 * restart. Results come on a later turn, so time has to be moved on with Frames or Seconds before
 * they are checked.
 */
using com.pevrin.zorvanes.plugin;
using LanternFair.Framework;
using LanternFair.Services;

namespace LanternFair.Tests;

public sealed class AdControlTests : IDisposable
{
    private readonly ScriptedClass bridge = new();
    private readonly List<string> results = [];
    private readonly TestApp app;

    public AdControlTests() =>
        app = TestApp.OnDesktop(device => device.WithClass(ZVADSDK.MGR_CLASS_NAME, () => bridge));

    private int Unlocks => app.Logged.Count(line => line.StartsWith("UnlockAchievement", StringComparison.Ordinal));

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheBridgeIsStartedOnceAndGetsTheBannerCalls()
    {
        Start();
        // The banner is still hidden 2.9 seconds after a two-second request and is back by 3.1, so
        // the real wait is about three seconds.
        GameAdManager.Instance.HideBannerForSeconds(2);
        app.Seconds(2.9f);
        Assert.Equal(["initialize()", "setBannerLayoutGravity(80)", "hideBannerAd()"], bridge.Calls);

        app.Seconds(0.2f);

        Assert.Equal("showBannerAd()", bridge.Calls[^1]);
    }

    /// <summary>
    /// A close gives the success result and three unlocks, while completion alone gives neither.
    /// After a failure the close adds no second result, yet the three unlocks still follow it.
    /// </summary>
    [Theory]
    [InlineData("onADCloseCallback", "SUCESS", 3)]
    [InlineData("onADCompleteCallback", "", 0)]
    [InlineData("onShowFailedCallback", "FAILED", 0)]
    [InlineData("onShowFailedCallback onADCloseCallback", "FAILED", 3)]
    public void AVideoCountsWhenItClosesWithoutHavingFailed(string messages, string expected, int unlocks)
    {
        Start();
        VideoAds.RewardShow();

        foreach (var message in messages.Split(' '))
            ThisDevice.Tell(ZVADSDK.ObjectName, message);
        app.Frames(3);

        Assert.Equal((expected, unlocks), (string.Join(' ', results), Unlocks));
    }

    /// <summary>
    /// Both files lead to the stub: NONE selects it without complaint, and a file that cannot be
    /// parsed falls back to it after logging one error.
    /// </summary>
    [Theory]
    [InlineData("""{"AndroidVideoPlatform": "NONE"}""", 0)]
    [InlineData("{damaged", 1)]
    public void TheStubRewardsOnTheNextTurn(string config, int complaints)
    {
        File.WriteAllText(app.Data["ZVAdConfigData.json"], config);
        Start();

        VideoAds.RewardShow();
        Assert.Empty(results);
        app.Frames();

        Assert.Equal(["SUCESS"], results);
        Assert.DoesNotContain("showVideoAd()", bridge.Calls);
        Assert.Equal(
            complaints,
            app.Logged.Count(line => line.StartsWith("Cannot read the ScriptableZVADConfig", StringComparison.Ordinal))
        );
    }

    [Fact]
    public void WithAdsRemovedResultsStillComeButNothingIsShownOrUnlocked()
    {
        // The choice is made before the restart, so the test also shows that it is stored. The
        // bridge then receives no call at all, not even initialize().
        GameAdManager.Instance.SetAdRemove(true);
        app.Restart();
        Start();

        GameAdManager.Instance.ShowBanner();
        VideoAds.RewardShow();
        VideoAds.InterstitialShow();
        app.Frames();

        Assert.Equal(["SUCESS", "CLOSE"], results);
        Assert.Empty(bridge.Calls);
        Assert.Equal(0, Unlocks);
    }

    [Fact]
    public void AnInterstitialClosesOnTheNextTurnWhateverTheBridgeSays()
    {
        Start();

        VideoAds.InterstitialShow();
        ThisDevice.Tell(ZVADSDK.ObjectName, "onShowFailedCallback");
        Assert.Empty(results);
        app.Frames(3);

        Assert.Equal(["CLOSE"], results);
        Assert.Equal("showInterstitialAd()", bridge.Calls[^1]);
    }

    [Fact]
    public void TheSixthLoadFailureWaitsTenSecondsBeforeItRetries()
    {
        // A log line ending in a count of zero marks the first try of a series. Six failures yield
        // one such line, and a second one between 9.9 and 10.1 seconds shows that the count began
        // again after the wait.
        int FirstTries() => app.Logged.Count(line => line.EndsWith("回数0回目", StringComparison.Ordinal));
        for (var i = 0; i < 6; i++)
            VideoAds.Instance.OnInterstitialFailedEvent("unit", 1);

        app.Seconds(9.9f);
        Assert.Equal(1, FirstTries());
        app.Seconds(0.2f);

        Assert.Equal(2, FirstTries());
    }

    [Fact]
    public void InterstitialSlotsAreAnIntervalApart()
    {
        XPlayerPrefs.SetInt("inst_interval", 2);
        app.Seconds(1.9f);
        Assert.False(GameAdManager.Instance.CheckInterstitialTime());
        app.Seconds(0.2f);

        // A successful check uses up the slot and starts a new interval, so an immediate second
        // call is refused.
        Assert.True(GameAdManager.Instance.CheckInterstitialTime());
        Assert.False(GameAdManager.Instance.CheckInterstitialTime());
    }

    private void Start()
    {
        GameAdManager.Instance.Init();
        VideoAds.Instance.onRewardHandler += (_, result) => results.Add($"{result}");
        VideoAds.Instance.onInterstitialHandler += (_, result) => results.Add($"{result}");
    }
}
