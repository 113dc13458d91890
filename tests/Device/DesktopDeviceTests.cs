/*
 * Runs the game's service calls against the desktop's own device: rewarded videos, achievements
 * and the small reads. The tests call the game-side classes, let frames or seconds pass and then
 * look at the scene for the card, notice or list that the device put up. The app is started with a
 * Chinese locale, on which the region checks depend.
 */
using LanternFair.Compliance;
using LanternFair.Framework;
using LanternFair.Scenes;
using LanternFair.Services;

namespace LanternFair.Tests;

public sealed class DesktopDeviceTests : IDisposable
{
    private readonly TestApp app = TestApp.OnDesktop(device => device with { Locale = "zh-Hans-CN" });

    public void Dispose() => app.Dispose();

    [Fact]
    public void ARewardedVideoStopsGameTimeUnderItsCardAndSucceedsOnce()
    {
        var results = new List<VideoAds.REWARD_RESULT>();
        GameAdManager.Instance.Init();
        VideoAds.RewardShow();
        // A second request while the first is pending must not bring a second result.
        VideoAds.RewardShow();
        VideoAds.Instance.onRewardHandler += (_, result) => results.Add(result);
        app.Frames();
        var stoppedAt = Time.Now;

        // App time passes while game time stands still, so the card has to count down without
        // Time.Now. After 2.9 s it shows 1.
        app.Seconds(2.9f);
        Assert.Equal(stoppedAt, Time.Now);
        Assert.Equal("1", Picking.At(Vector2.One)?.Object.Parent?["Count"].Label().Text);
        Assert.Empty(results);
        // Long enough for the card to finish. Game time must then run at its normal scale and
        // nothing may be left to catch a press in the corner.
        app.Seconds(5);

        Assert.Equal([VideoAds.REWARD_RESULT.SUCESS], results);
        Assert.Equal(1, Time.Scale);
        Assert.Null(Picking.At(Vector2.One));
    }

    [Fact]
    public void AnAchievementIsCountedAcrossRunsAndAnnouncedOnce()
    {
        // This achievement takes five calls. Four are made before the restart and the fifth after
        // it, so the notice appears only if the count was kept.
        for (var i = 0; i < 4; i++)
            ZVCoreUtils.UnlockAchievement("WatchVideo5");
        ZVCoreUtils.UnlockAchievement("ClearStage0");
        Assert.Null(World.Find("Notice"));
        app.Restart();

        ZVCoreUtils.UnlockAchievement("WatchVideo5");
        ZVCoreUtils.UnlockAchievement("WatchVideo5");

        Assert.Equal("Front Row", World.Find("Notice")?["Message"].Label().Text);
        app.Seconds(4);
        Assert.Null(World.Find("Notice"));
    }

    [Fact]
    public void TheListShowsWhatIsUnlockedUntilItIsClosed()
    {
        ZVCoreUtils.UnlockAchievement("ClearStage2");
        ZVCoreUtils.ShowAchievement();
        // Notices are gone after 4 s, as the test above shows, so what is found now belongs to the
        // list.
        app.Seconds(4);

        Assert.Equal("Curtain Up", World.Find("Medal")?.Parent?["Heading"].Label().Text);
        app.Click(World.Find("BtnCardClose")!);
        app.Seconds(1);
        // Nothing at the centre of the screen takes a press any more, so the card is gone and not
        // just hidden from view.
        Assert.Null(Picking.At(Screen.Size / 2));
    }

    [Fact]
    public void EveryReadOfTheBridgesIsAnswered()
    {
        Assert.Equal(("Lantern Fair", "1.0.5"), (ZVCoreUtils.GetAppName(), ZVCoreUtils.GetAppVersion()));
        // A character outside ASCII shows that encoding and decoding agree on the bytes.
        Assert.Equal("灯", ZVCoreUtils.DecodeBase64(ZVCoreUtils.EncodeBase64("灯")));
        Assert.Matches("^[0-9a-f]{8}$", ZVCoreUtils.GetDeviceCRC());
        // The package path names the assets folder, while the assets call starts inside it; both
        // must give the same page.
        Assert.Equal(ZVCoreUtils.GetDataFromAssets("privacy.html"), ZVCoreUtils.GetDataFromAPK("assets/privacy.html"));
        Assert.Equal(("CN", true), (RegionDection.GetCurrentLocale(), ZVCoreUtils.isChineseUser()));
        Assert.Equal(Links.PackagedPrivacyPage, GameConsts.GAME_PP_URL);
    }
}
