/*
 * Checks registration from the form to the stored user: what input is accepted, what is sent,
 * which toast answers a failure and what stays behind. Most tests begin with OpenForm and fill it
 * through Enter, which also submits. A good answer leads to a login report and a stored token; a
 * bad one leaves the form open for another try. Further tests open the dialog directly or read an
 * age from a number.
 */
using System.Text.Json.Nodes;
using LanternFair.Compliance;
using static LanternFair.Tests.KitApp;

namespace LanternFair.Tests;

public sealed class RegistrationTests
{
    private const string NetworkToast = "无法完成实名认证，请确认网络情况并稍后重试。";
    private const string NumberToast = "无法完成实名认证，请检查证件号。";
    private const string BadDataToast = "服务器数据错误";

    [Fact]
    public void ANewPlayerRegistersAsAMinorAndLeavesNoPersonalDataBehind()
    {
        using var kit = new KitApp();
        kit.ServeUser(12, PlayTimeKit.USER_RESTRICT_TYPE_LIMIT);
        kit.Start();
        Assert.Contains(Texts.unidentifyMessage, Shown);
        Assert.Empty(kit.Sent);
        Assert.False(kit.GameTakesPresses());

        kit.Tap("开始实名认证");
        kit.Tap("返回");
        Assert.Equal(["开始实名认证", "退出游戏"], ButtonLabels());
        kit.Tap("开始实名认证");
        // The blanks around the name must be gone from the request below.
        kit.Enter($" {Name} ");

        Assert.Contains("实名认证成功，当前帐号为16岁以下未成年用户", Shown);
        Assert.Contains(Texts.mentionMessage + Texts.strictLoginMessage, Shown);
        // Compares the members as a sequence, so their order counts as well as their values.
        Assert.Equal(
            ["state=register", $"cardNo={Number}", $"realName={Name}", "bundleId=com.example.game"],
            JsonNode.Parse(kit.Sent[0])!.AsObject().Select(member => $"{member.Key}={member.Value}")
        );
        Assert.Equal($$"""{"state":"login","token":"{{Token}}","bundleId":"com.example.game"}""", kit.Sent[1]);
        Assert.All(
            kit.Server.Requests,
            request => Assert.Equal(("POST", "/api/fcm/"), (request.Method, request.Target))
        );
        Assert.Equal(Token, Assert.Single(kit.Logins).token);

        kit.Tap("我已了解");
        Assert.True(kit.GameTakesPresses());
        // The file is scrambled, so it is turned back into plain text before the search.
        var kept =
            string.Concat(kit.App.Logged) + SharedPreferences.DataScrambler(SharedPreferences.GetSaveFileAsJson());
        // Finding the token proves that the text was really unscrambled; without this, the search
        // for personal data would pass on unreadable text.
        Assert.Contains(Token, kept);
        // JSON may write a character as an escape, so the pattern also looks for a backslash
        // followed by u5F20.
        Assert.DoesNotMatch($@"{Name}|\\u5F20|{Number}", kept);
    }

    [Fact]
    public void AnAdultRegistersOnceAndIsNeverAskedAgain()
    {
        using var kit = OpenForm();
        kit.ServeUser(40);
        kit.Enter("阿依古丽·买买提", Number.ToLowerInvariant());
        Assert.True(kit.GameTakesPresses());
        kit.App.Seconds(3.5f);
        Assert.Contains("实名认证成功，当前帐号为成年人用户", Shown);
        kit.App.Seconds(0.5f);
        Assert.Null(World.Find("PTKCanvas"));

        // The restart keeps the stored user. The second login is therefore reported with no new
        // request: the one in Sent is still the registration.
        kit.App.Restart();
        kit.Start();
        Assert.Single(kit.Sent);
        Assert.Equal(2, kit.Logins.Count);
        Assert.Equivalent(new LoginResponseData(Token, true, 4, 18, 0), kit.Logins[1]);
        Assert.Null(World.Find("PTKCanvas"));
    }

    /// <summary>
    /// The name is judged first: the third row has a bad name and no number, and gets the name's
    /// toast. In the fourth, the first 17 digits have a weighted sum of 171, which leaves 6 when
    /// divided by 11 and calls for the check digit 6, not X. The last row has the older form of 15
    /// digits, which the form refuses although an age can be read from it.
    /// </summary>
    [Theory]
    [InlineData("张", Number, "请输入有效姓名")]
    [InlineData("Zhang San", Number, "请输入有效姓名")]
    [InlineData("张三3", "", "请输入有效姓名")]
    [InlineData(Name, "11010519491231012X", NumberToast)]
    [InlineData(Name, Number + "7", NumberToast)]
    [InlineData(Name, "110105491231002", NumberToast)]
    public void BadInputGetsAToastAndIsNotSent(string name, string number, string toast)
    {
        using var kit = OpenForm();
        kit.Enter(name, number);
        Assert.Contains(toast, Shown);
        Assert.Empty(kit.Sent);

        kit.App.Seconds(3.8f);
        Assert.DoesNotContain(toast, Shown);
    }

    /// <summary>
    /// A refusal shows the server's own message if there is one. Success without a token, or with
    /// account type 9, is reported as bad data and must not store a user.
    /// </summary>
    [Theory]
    [InlineData("""{"isok":false,"msg":"查无此人"}""", "查无此人")]
    [InlineData("{}", NumberToast)]
    [InlineData("[]", NetworkToast)]
    [InlineData("""{"isok":true,"accountType":4}""", BadDataToast)]
    [InlineData($$"""{"isok":true,"accountType":9,"token":"{{Token}}"}""", BadDataToast)]
    public void ARegistrationThatMakesNoUserCanBeTriedAgain(string reply, string toast)
    {
        using var kit = OpenForm();
        kit.Server.Answer = _ => (200, Encode(reply));
        kit.Enter();
        Assert.Contains(toast, Shown);
        Assert.Equal("", UserService.getLastestToken());

        kit.ServeUser(40);
        // Submits without typing again, so the form must have kept its input after the failure.
        kit.Tap("提交");
        Assert.Single(kit.Logins);
    }

    [Fact]
    public void AForcedFormAsksBeforeItCloses()
    {
        using var kit = new KitApp();
        List<string?> reasons = [];
        RealNameDialog.openRealNameDialog(
            e_DialogStrictType.ForceRealName,
            new RealNameCallbackListener((_, reply) => reasons.Add(reply?.msg))
        );
        kit.Settle();
        kit.Tap("关闭");
        Assert.Equal(["不登记", "取消"], ButtonLabels());
        kit.Tap("取消");
        // Backing out of the question returns to the form, and the listener has heard nothing yet.
        Assert.Empty(reasons);

        kit.Tap("关闭");
        kit.Tap("不登记");
        Assert.Equal(["用户已取消"], reasons);
        // Nothing may be left at the middle of the screen to catch presses.
        Assert.Null(Picking.At(Screen.Size / 2));
    }

    /// <summary>
    /// The first two births lie one day apart around the kit's current day, so 18 is reached on the
    /// birthday itself. The 15-digit number has a two-digit year, read as 1949, and its December
    /// birthday is still to come, hence 75. A birth in the future or in month 13 gives 0.
    /// </summary>
    [Theory]
    [InlineData("11010520070606002X", 18)]
    [InlineData("11010520070607002X", 17)]
    [InlineData("110105491231002", 75)]
    [InlineData("11010520300101002X", 0)]
    [InlineData("11010520071341002X", 0)]
    public void TheAgeIsReadFromTheNumber(string number, int age)
    {
        using var kit = new KitApp();
        Assert.Equal(age, UnitUtils.getAgetFromIdentify(number));
    }

    /// <summary>
    /// The caller owns the kit and must dispose of it.
    /// </summary>
    private static KitApp OpenForm()
    {
        var kit = new KitApp();
        kit.Start();
        kit.Tap("开始实名认证");
        return kit;
    }
}
