/*
 * Checks the answer to a request to pay, for minors under each restriction, for an adult, for
 * nobody and for a failing server. Check sends a payment of 600 and gathers the listener's replies
 * as text, "allowed" with the restriction or the reason for refusal. Minors need a request to the
 * server, and some answers wait behind a dialog; the adult is answered without either.
 */
using LanternFair.Compliance;
using static LanternFair.Tests.KitApp;

namespace LanternFair.Tests;

public sealed class PaymentCapTests
{
    /// <summary>
    /// A null text means that no dialog comes up: type 0 is allowed at once and the unknown type 9
    /// is refused at once. Type 3 shows the rules and still allows the payment. In the patterns a
    /// dot does not match a line break, so the row for type 3 needs its three age groups on
    /// successive lines.
    /// </summary>
    [Theory]
    [InlineData(12, 0, null, null, "allowed 0")]
    [InlineData(12, 1, "》。\n8岁以上未满16岁的用户，单次", "关闭", "restrictType:1")]
    [InlineData(7, 2, "^未满8岁", "退出", "restrictType:2")]
    [InlineData(17, 2, "^16岁以上.*您已超额", "关闭", "restrictType:2")]
    [InlineData(12, 3, "\n未满8岁.*\n8岁以上.*\n16岁以上", "确定", "allowed 3")]
    [InlineData(12, 9, null, null, "restrictType:9")]
    public void AMinorIsAnsweredOnceTheCapHasBeenRead(
        int age,
        int restrictType,
        string? text,
        string? button,
        string answer
    )
    {
        using var kit = new KitApp();
        kit.StartAsMinor(age);
        kit.Serve(new { restrictType });
        var answers = Check(kit);
        Assert.Equal(
            $$"""{"state":"checkpay","token":"{{Token}}","amount":"600","bundleId":"com.example.game"}""",
            kit.Sent[^1]
        );
        if (text is not null && button is not null)
        {
            Assert.Matches(text, World.Find("tv_content")!.Get<Label>().Text);
            // The listener must not hear anything until the button is tapped.
            Assert.Empty(answers);
            kit.Tap(button);
        }
        Assert.Equal([answer], answers);
        Assert.True(kit.GameTakesPresses());
    }

    [Fact]
    public void NobodyMayNotPayAndAnAdultMayWithoutARequest()
    {
        // Asked before Start and with no user stored, so there is no account to judge by.
        using var kit = new KitApp();
        Assert.Equal(["账户信息查询失败， 无法进行支付"], Check(kit));
        Store(40);
        kit.Start();
        Assert.Equal(["allowed 0"], Check(kit));
        Assert.Empty(kit.Sent);
    }

    [Theory]
    [InlineData(503, "网络错误， 暂时无法访问")]
    [InlineData(200, "服务器数据错误")]
    public void AFailedCheckForbidsThePayment(int status, string answer)
    {
        using var kit = new KitApp();
        kit.StartAsMinor();
        kit.Server.Answer = _ => (status, "busy!");
        Assert.Equal([answer], Check(kit));
    }

    private static List<string> Check(KitApp kit)
    {
        // The listener keeps adding to this list after it is returned, which is how a caller sees
        // an answer that comes only after a tap.
        List<string> answers = [];
        PlayTimeKit.checkPayLimit(
            600,
            new SrvCheckPayListener(reply => answers.Add($"allowed {reply.restrictType}"), answers.Add)
        );
        kit.Settle();
        return answers;
    }
}
