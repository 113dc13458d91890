/*
 * Checks what stands between the start of the app and play: the region, a stored user, the
 * server's answer and the choices in the dialogs. Where a test needs a stored user or a canned
 * answer, it sets them before Start, because the start sends the login. It then taps buttons by
 * their labels and looks at the requests, the logins reported and whether the game takes presses.
 */
using LanternFair.Compliance;
using static LanternFair.Tests.KitApp;

namespace LanternFair.Tests;

public sealed class LoginTests
{
    private const string Unreachable = "无法连接至账户服务器";
    private const string Unverified = "无法验证实名信息";

    [Fact]
    public void AForeignDevicePlaysAtOnce()
    {
        using var kit = new KitApp("US");
        kit.Start();
        Assert.Equal(PlayTimeKit.USER_TYPE_ADULT, Assert.Single(kit.Logins).accountType);
        Assert.True(kit.GameTakesPresses());
        Assert.False(SharedPreferences.DoesSaveFileExist());
    }

    [Fact]
    public void APlayerWhoWillNotRegisterCanOnlyQuit()
    {
        using var kit = new KitApp();
        kit.Start();
        kit.Tap("退出游戏");
        Assert.Equal(1, kit.Quits);
        Assert.False(kit.GameTakesPresses());
    }

    /// <summary>
    /// A failed status, a body that is not JSON, a JSON null and members that cannot be read count
    /// as an unreachable server. An answer that can be read but lacks isok, or names account type
    /// 7, gets the other text. A null json stands for the raw HTML body, which is sent without
    /// Encode.
    /// </summary>
    [Theory]
    [InlineData(500, "{}", Unreachable)]
    [InlineData(200, null, Unreachable)]
    [InlineData(200, "null", Unreachable)]
    [InlineData(200, """{"isok":true,"age":"old"}""", Unreachable)]
    [InlineData(200, """{"isok":true,"accountType":2,"restrictType":2,"saveTimeStamp":1749211200000}""", Unreachable)]
    [InlineData(200, "{}", Unverified)]
    [InlineData(200, """{"isok":true,"accountType":7}""", Unverified)]
    public void ABadAnswerLeadsToOneRetryDialog(int status, string? json, string text)
    {
        using var kit = new KitApp();
        Store(12);
        kit.Server.Answer = _ => (status, json is null ? "<html>busy</html>" : Encode(json));
        kit.Start();
        Assert.Contains(text, Shown);
        // One request means that the failure is not retried until the player asks for it.
        Assert.Single(kit.Sent);
        Assert.Empty(kit.Logins);

        kit.ServeUser(12);
        kit.Tap("重试");
        Assert.Single(kit.Logins);
        Assert.Equal(["我已了解"], ButtonLabels());
    }

    [Fact]
    public void ASlowServerHoldsTheGameUntilTheTimeOutAndOneThatIsDownLetsThePlayerQuit()
    {
        using var kit = new KitApp();
        Store(12);
        // The 500 is only there to bring up the retry dialog; the answer of null that follows
        // leaves the next request without a reply.
        kit.Server.Answer = _ => (500, "");
        kit.Start();
        kit.Server.Answer = _ => null;
        // Clicks without settling, so that the waiting text can be seen while the request is still
        // open. Settle then runs on to the time-out, which is logged as code 0.
        kit.App.Click(World.Find("bt_tip_confirm")!);
        Assert.Contains("请稍候", Shown);
        Assert.False(kit.GameTakesPresses());
        kit.Settle();
        Assert.Contains("服务器无响应 ,错误http代码 0", kit.App.Logged);

        kit.Server.Dispose();
        kit.Tap("重试");
        Assert.Contains(Unreachable, Shown);
        kit.Tap("退出");
        Assert.Equal(1, kit.Quits);
    }

    [Fact]
    public void TheServerCanReplaceMessagesButNotTitles()
    {
        using var kit = new KitApp();
        Store(12);
        // Read before the start, so that the comparison is with the text as it was before the
        // server's answer: the empty replacement must leave it in place.
        var strictLoginMessage = Texts.strictLoginMessage;
        kit.Serve(
            new
            {
                isok = true,
                accountType = 2,
                Message = new
                {
                    mentionMessage = "通知。",
                    strictLoginMessage = "",
                    mentionTitle2 = "标题",
                },
            }
        );
        kit.Start();
        Assert.Contains("通知。" + strictLoginMessage, Shown);
        Assert.Contains("健康游戏提示", Shown);
    }

    [Fact]
    public void ADeniedMinorGetsOnOnlyBySwitchingToAnAdult()
    {
        using var kit = new KitApp();
        Store(12);
        kit.ServeUser(12, PlayTimeKit.USER_RESTRICT_TYPE_DENY);
        kit.Start();
        Assert.Contains(Texts.denyLoginMessage, Shown);

        kit.Tap("切换实名身份");
        // Closing the form must lead back to the denial, or the second tap would find no button to
        // switch with.
        kit.Tap("关闭");
        kit.Tap("切换实名身份");
        // This registration succeeds, yet the player is a minor again and stays shut out.
        kit.ServeUser(17);
        kit.Enter();
        Assert.Contains("实名认证成功。", Shown);
        Assert.Equal(["退出", "切换实名身份"], ButtonLabels());
        Assert.False(kit.GameTakesPresses());

        kit.Tap("切换实名身份");
        kit.ServeUser(40, token: OtherToken);
        kit.Enter();
        Assert.True(kit.GameTakesPresses());
        Assert.Equal(OtherToken, UserService.getLastestToken());
        // The adult's token becomes the latest, while the minor's record stays readable under its
        // own token.
        Assert.Equal(17, UserService.getUserData(Token)!.age);
    }
}
