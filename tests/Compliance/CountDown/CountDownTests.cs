/*
 * Checks the evening hour in which a minor may play, the count-down to its end, the reminder and
 * the timers beneath them. The tests set the time through the served answer, move the kit's clock
 * on by seconds and read the label through Left. Steps are chosen to fall clearly before or after
 * a boundary, so a change to a start time needs the later steps worked out again.
 */
using LanternFair.Compliance;
using static LanternFair.Tests.KitApp;

namespace LanternFair.Tests;

public sealed class CountDownTests
{
    private static string DenyText => Texts.mentionMessage + Texts.strictLimitMessage;

    /// <summary>
    /// Gives the part after the colon, such as "9分钟", or null while no label is shown. Two labels
    /// at once would make SingleOrDefault throw.
    /// </summary>
    private static string? Left =>
        Shown.SingleOrDefault(text => text.StartsWith("距防沉迷下线还剩:", StringComparison.Ordinal))?.Split(':')[1];

    /// <summary>
    /// The last row has 20:30 at seven hours behind UTC, which is 03:30 of the next day in UTC. A
    /// window built on the UTC date would miss it.
    /// </summary>
    [Theory]
    [InlineData(8, "19:59:59", false)]
    [InlineData(8, "20:00:00", true)]
    [InlineData(8, "21:00:01", false)]
    [InlineData(-7, "20:30:00", true)]
    public void TheWindowIsTheEveningHourOfTheLocalDate(int zoneHours, string at, bool allowed)
    {
        using var kit = new KitApp(zoneHours: zoneHours);
        Store(12);
        kit.ServeUser(12, PlayTimeKit.USER_RESTRICT_TYPE_LIMIT, at);
        kit.Start();
        Assert.Equal(allowed ? ["我已了解"] : ["退出", "切换实名身份"], ButtonLabels());
    }

    /// <summary>
    /// From 20:49:50, 5 s lead to 20:49:55, before the label is due. Another 10 s lead to 20:50:05,
    /// with 9 min 55 s left, shown as 9 minutes. Nine minutes in the background and 1.5 s lead to
    /// 20:59:06.5, with 53.5 s left, shown as 54. After 52 s more the game is still open, and 4 s
    /// later it is past 21:00.
    /// </summary>
    [Fact]
    public void TheCountDownOutlivesScenesAdsAndTheBackgroundAndEndsInTheForcedQuit()
    {
        using var kit = new KitApp();
        kit.StartAsMinor(at: "20:49:50");
        kit.App.Seconds(5);
        Assert.Null(Left);

        World.Load("Game");
        // With the scale at zero, a count-down that ran on scaled time would stand still here.
        Time.Scale = 0;
        kit.App.Seconds(10);
        Assert.Equal("9分钟", Left);

        kit.App.Run.EnterBackground();
        Time.AddIdle(9 * 60);
        kit.App.Run.EnterForeground();
        kit.App.Seconds(1.5f);
        Assert.Equal("54秒", Left);
        kit.App.Seconds(52);
        Assert.True(kit.GameTakesPresses());

        kit.App.Seconds(4);
        Assert.Null(Left);
        Assert.Contains(DenyText, Shown);
        Assert.False(kit.GameTakesPresses());
        kit.Tap("退出");
        Assert.Equal(1, kit.Quits);
    }

    /// <summary>
    /// The login message is left open on purpose. At 20:59:58 it still holds the label back, and at
    /// 21:00:02 the denial takes its place.
    /// </summary>
    [Fact]
    public void TheLabelWaitsForTheLoginMessageWhichTheEndReplaces()
    {
        using var kit = new KitApp();
        Store(12);
        kit.ServeUser(12, PlayTimeKit.USER_RESTRICT_TYPE_LIMIT, "20:59:55");
        kit.Start();
        kit.App.Seconds(3);
        Assert.Null(Left);
        kit.App.Seconds(4);
        Assert.Contains(DenyText, Shown);
        Assert.Equal(["退出", "切换实名身份"], ButtonLabels());
    }

    /// <summary>
    /// At 20:29:59 there are 30 minutes and 1 second left, which the text rounds up to 31.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheReminderShowsForTenSecondsIfItIsSwitchedOn(bool enabled)
    {
        using var kit = new KitApp();
        Texts.enablePopupTips = enabled;
        var reminder = "温馨提醒 : 您当前为未成年账号，距离健康保护时间还剩余31分钟，请注意适当休息。";
        kit.StartAsMinor(at: "20:29:59");
        kit.App.Seconds(9);
        Assert.Equal(enabled, Shown.Contains(reminder));
        kit.App.Seconds(1);
        Assert.DoesNotContain(reminder, Shown);
    }

    /// <summary>
    /// Both timers run for 1 of their 2 seconds. Loading the scene then destroys the object that
    /// one is bound to, so it never completes; the other skips the 5 paused seconds and still has 1
    /// left.
    /// </summary>
    [Fact]
    public void ATimerLeavesOutItsPausesAndEndsWithTheObjectItIsBoundTo()
    {
        using var kit = new KitApp();
        List<string> completed = [];
        var paused = Compliance.Timer.Register(2, () => completed.Add("paused"));
        Compliance.Timer.Register(2, () => completed.Add("bound")).Bind(new SceneObject("Doomed"));
        kit.App.Seconds(1);
        paused.Pause();
        World.Load("Game");
        kit.App.Seconds(5);
        paused.Resume();
        Assert.Equal(1, paused.GetTimeRemaining(), 0.01);
        kit.App.Seconds(3);
        Assert.Equal(["paused"], completed);
    }
}
