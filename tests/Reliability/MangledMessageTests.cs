/*
 * Gives mangled replies to the compliance service, the payment bridge, the purchase records and
 * the ad callbacks, and checks that every caller still gets its answer. Mangler.Feed supplies the
 * texts; a loopback server or ThisDevice.Tell delivers them as the real sender would. Most checks
 * count callbacks, since a lost answer and a doubled one are both errors.
 */
using com.pevrin.zorvanes.plugin;
using LanternFair.Compliance;
using LanternFair.Framework;
using LanternFair.Services;

namespace LanternFair.Tests;

/// <summary>Whatever a server or a bridge answers, nothing throws and nobody is left waiting.</summary>
public sealed class MangledMessageTests
{
    private const string Product = GameProducts.item1;

    private const string Detail = """
        {"productId":"a","sku":"a","state":1,"autoRenewing":true,"purchaseDateTicks":1749211200000}
        """;

    [Fact]
    public void ComplianceReplies()
    {
        using var kit = new KitApp();
        KitApp.Store(age: 12);
        // Taken once the user is stored and put back at each restart, so that no reply can spoil
        // the files for the next round.
        var files = kit.App.Data.Snapshot();
        // Both counts run on over all the rounds and are compared at the end of each.
        var (asked, answers) = (0, 0);

        Mangler.Feed(
            [
                $$"""
                {"isok":true,"token":"{{KitApp.Token}}","accountType":2,"age":12,"restrictType":2,"remainTime":9,
                "saveTimeStamp":1749214200,"msg":"好","Message":{"strictRemainMessage":"#分钟#","payLimitDay8":"不"} }
                """,
            ],
            text =>
            {
                // One reply in ten lacks its Base64 as well.
                var body = ++asked % 10 == 0 ? text : KitApp.Encode(text);
                kit.Server.Answer = _ => (200, body);
                kit.App.Restart(() => kit.App.Data.Restore(files));
                kit.Logins.Clear();

                kit.Start();
                // A start may end in two ways: the login reaches the game, or a dialog offers to
                // try again.
                Assert.True(kit.Logins.Count == 1 || KitApp.ButtonLabels().Contains("重试"));

                // Success and failure share one counter, so each of the two requests must call
                // exactly one of them once: after three rounds the count is 6.
                HttpService.postHttpRegister("", "", "", new SrvRegisterListener(Count, Count), null);
                HttpService.postCheckPayment("", 1, "", new SrvCheckPayListener(Count, Count));
                kit.Settle();
                Assert.Equal(2 * asked, answers);
            },
            sample: 40
        );

        void Count(object _) => answers++;
    }

    [Theory]
    [InlineData("OnProcessPurchaseCallback", Product + ",9000,order7")]
    [InlineData("OnPurchaseFailedCallback", "6001")]
    [InlineData("OnRestoreCallback", """{"a":"true","b":"false"}""")]
    [InlineData("OnPriceGetCallback", $$"""{"{{Product}}":{"ProductID":"a","Price":"6.00","CurrencyType":"CNY"} }""")]
    [InlineData("OnSubscriptionDetailResponse", $$"""{"code":0,"result":[{{Detail}}]}""")]
    public void PaymentAnswers(string message, string sample)
    {
        // Stands in for the Android class. It starts no answer of its own to the requests, so the
        // test sends the messages itself.
        var bridge = new ScriptedClass { Answers = { ["GetNetworkAndIMEI"] = _ => true } };
        using var app = TestApp.OnDesktop(device =>
            device.WithClass(ZorvanePaymentAndroidMgr.AndroidConfig.MGR_CLASS_NAME, () => bridge)
        );
        GameIAPManager.Init();
        var store = ZorvanePaymentAndroidMgr.Instance;

        Mangler.Feed(
            [sample],
            text =>
            {
                // A new list for each round: a callback left waiting from an earlier round adds to
                // its own list and cannot be counted here.
                var answers = new List<object?>();
                store.BuyConsumable(GameStorePurchaserOptions.For(Product, true, answers.Add, answers.Add));
                store.RestorePurchases(answers.Add);
                // Missing data adds a null, which still counts as an answer.
                store.GetSubscriptionDetails(data => answers.Add(data?.GetDetailByProductId("a")?.GetPurchaseDate()));
                GameIAPManager.RequestNetworkPrice(() => answers.Add(GameIAPManager.GetPriceLabelByIndex(0)));

                // Comes ahead of the message under test and must not count as an answer to any of
                // the requests.
                ThisDevice.Tell(ZorvanePaymentAndroidMgr.ObjectName, "OnRequestPurchaseCallback", text + ",x");
                ThisDevice.Tell(ZorvanePaymentAndroidMgr.ObjectName, message, text);
                app.Frames();

                // Four requests are open, but the message concerns one of them, so exactly one
                // callback may have run, whether with a result or with a failure.
                Assert.Single(answers);
            }
        );
    }

    [Fact]
    public void PurchaseRecords()
    {
        using var app = new TestApp();
        Mangler.Feed(
            [Detail, """{"ChannelId":"googleplay","ProductId":"a","ChannelRawPrice":6.5}"""],
            text =>
            {
                var detail = new SubscriptionDetail();
                detail.FromJson(text);
                // It does not matter whether the damaged text was accepted; what the object holds
                // afterwards must still be written as JSON that it can read back.
                Assert.True(new SubscriptionDetail().FromJson(detail.ToJson()));
                Assert.NotNull(new RawPurchaseDetailInfo(text).ChannelId);
            }
        );
    }

    [Fact]
    public void AdMessagesInAnyOrder()
    {
        using var app = TestApp.OnDesktop(device =>
            device.WithClass(ZVADSDK.MGR_CLASS_NAME, () => new ScriptedClass())
        );
        GameAdManager.Instance.Init();
        // The empty action lets messages arrive when no ad was asked for.
        Action[] requests = [VideoAds.RewardShow, VideoAds.InterstitialShow, () => { }];
        var random = new Random(1);

        Mangler.Feed(
            [
                "onShowFailedCallback onADCloseCallback onADCompleteCallback SEND_GAME_PAUSE SEND_GAME_PAUSE onBannerErrorCallback",
            ],
            text =>
            {
                random.GetItems(requests, 1)[0]();
                // Draws four names with repeats, so callbacks come doubled, out of order or with
                // broken names. The live message always comes last.
                foreach (var message in random.GetItems(text.Split(' '), 4).Append("SEND_GAME_LIVE"))
                {
                    ThisDevice.Tell(ZVADSDK.ObjectName, message, text);
                    ThisDevice.Tell(ZorvanesAdMgr.ObjectName, message, text);
                }
                app.Frames(2);
                // However many pauses came before, one live message must set time going again;
                // otherwise the game would stand still.
                Assert.Equal(1, Time.Scale);
            }
        );
    }
}
