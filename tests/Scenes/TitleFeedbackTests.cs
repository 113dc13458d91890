/*
 * Starts the title on a given channel and follows its two buttons: the report, if there is one,
 * and the achievements. The device's Open is replaced by a recorder, so the address is kept for
 * comparison.
 */
using LanternFair.Scenes;

namespace LanternFair.Tests;

public sealed class TitleFeedbackTests
{
    [Theory]
    [InlineData("desktop", null)]
    [InlineData(
        "partner",
        "mailto:support@lanternfair.invalid?subject=vosk%EF%BC%9A%E4%B8%8D%E5%85%B7%E5%90%88%E5%A0%B1%E5%91%8Aver105"
    )]
    public void TheTitleListsTheAchievementsAndOffersAReportOnThePartnerChannelOnly(string channel, string? mail)
    {
        string? opened = null;
        using var app = TestApp.OnDesktop(device => device with { Open = uri => opened = uri.AbsoluteUri });
        // Written before the scene loads, so the title is built with this channel in place.
        File.WriteAllText(app.Data["TDConf.json"], $$"""{"AnalyticsChannelID": "{{channel}}"}""");
        World.Load(GameContent.FirstScene);
        app.Seconds(7);

        if (World.Find("BtnReport") is { } report)
            app.Click(report);
        // With no report button nothing is clicked and opened stays null, which is what the
        // desktop case expects.
        Assert.Equal(mail, opened);

        app.Click(World.Find("BtnAchievements")!);
        app.Seconds(1);
        Assert.NotNull(World.Find("Tally"));
    }
}
