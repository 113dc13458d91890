/*
 * Runs purchases, restores, logins and price updates from the game's calls to the scripted bridge
 * and back. A test normally opens the store first, which registers two products. It then starts a
 * purchase, lets time pass so that the call reaches the bridge, and sends the bridge's answer as a
 * named message. The bridge records the calls made to it, and the callbacks write their outcome
 * into one shared list, so both directions can be compared as sequences.
 */
using com.pevrin.zorvanes.plugin;
using LanternFair.Framework;
using LanternFair.Scenes;
using static LanternFair.Framework.E_GameStoreConsumable;

namespace LanternFair.Tests;

/// <summary>The store's front and the Android back end, against a bridge whose messages the test sends.</summary>
public sealed class PaymentTests : IDisposable
{
    /// <summary>
    /// The network check succeeds unless a test replaces this answer.
    /// </summary>
    private readonly ScriptedClass bridge = new() { Answers = { ["GetNetworkAndIMEI"] = _ => true } };
    private readonly ScriptedClass analytics = new();
    private readonly List<string> heard = [];
    private readonly TestApp app;
    /// <summary>
    /// The device asks for this through a lambda, so a test can change it after the app has been
    /// built.
    /// </summary>
    private bool online = true;

    /// <summary>
    /// The app is built here because a field initializer cannot refer to other instance fields,
    /// such as the bridge.
    /// </summary>
    public PaymentTests() =>
        app = new TestApp(
            host =>
                host with
                {
                    Device = new DeviceProfile { IsOnline = () => online }
                        .WithClass(ZorvanePaymentAndroidMgr.AndroidConfig.MGR_CLASS_NAME, () => bridge)
                        .WithClass(ZorvanesTrackerTD.SdkClass, () => analytics)
                        .WithClass(ZorvanesTrackerTenjin.SdkClass, () => analytics),
                },
            new GameContent()
        );

    private static ZorvanePaymentMgr Store => ZorvanePaymentMgr.Instance;

    /// <summary>
    /// The corner lies away from ordinary controls, so an overlay hit there means that the blocking
    /// layer covers the screen.
    /// </summary>
    private static bool BlocksPresses => Picking.At(Vector2.One, Layer.Overlay) is not null;

    public void Dispose() => app.Dispose();

    [Fact]
    public void APurchaseWaitsBehindTheOverlayAndIsTrackedAtTheStoresPrice()
    {
        Dictionary<string, object>? tracked = null;
        // The event's values arrive as the second argument and are kept for the check at the end.
        analytics.Answers["onEvent"] = arguments => tracked = (Dictionary<string, object>?)arguments[1];
        OpenStore();
        Send("OnPriceGetCallback", """{"orbs":{"ProductID":"orbs","Price":"12.50","CurrencyType":"EUR"}}""");
        Assert.False(BlocksPresses);

        // With game time stopped the purchase must still go through, so its waiting cannot depend
        // on scaled time.
        Time.Scale = 0;
        Buy("orbs");
        // The purchase travels as one comma-separated string. The comma in "1,200 orbs" is
        // therefore sent as a full-width one, which keeps it from splitting the name into two
        // fields.
        Assert.Equal(
            [
                "InitPlugin()",
                "SetEnvironment()",
                "GetPriceTable()",
                "GetNetworkAndIMEI()",
                "PurchaseItem(orbs,1，200 orbs,Shiny,true,)",
            ],
            bridge.Calls
        );
        Send("OnRequestPurchaseCallback", "order7,orbs,-,alipay");
        Assert.True(BlocksPresses);
        Send("OnProcessPurchaseCallback", "orbs,9000,order7");
        // The same result comes twice, but the buyer hears of it once.
        Send("OnProcessPurchaseCallback", "orbs,9000,order7");

        Assert.Equal(["orbs bought: orbs,9000,order7"], heard);
        Assert.False(BlocksPresses);
        // The price of 12.50 falls into the band "10~30". The currency comes from the price
        // message and the payment method from the request callback.
        Assert.Equal(["10~30", "EUR", "alipay", "orbs"], tracked!.Values);
    }

    [Theory]
    [InlineData("OnProcessPurchaseCallback", "orbs,4000,order7")]
    [InlineData("OnProcessPurchaseCallback", "unknown,9000,order7")]
    [InlineData("OnProcessPurchaseCallback", "orbs,9000")]
    [InlineData("OnProcessPurchaseCallback", "")]
    [InlineData("OnPurchaseFailedCallback", "cancelled")]
    public void AnyOtherResultIsAFailureThatFreesTheStore(string message, string text)
    {
        // Whatever the message lacks or gets wrong, the pending purchase of orbs fails with the
        // text passed on unchanged. The purchase of "pass" that follows shows that no trace of the
        // failure is left behind.
        OpenStore();
        Buy("orbs");
        Send(message, text);
        Assert.False(BlocksPresses);

        Buy("pass");
        Send("OnProcessPurchaseCallback", "pass,9000,order8");

        Assert.Equal([$"orbs failed: {text}", "pass bought: pass,9000,order8"], heard);
    }

    [Fact]
    public void APurchaseDuringAnotherLeavesTheFirstItsResult()
    {
        OpenStore();
        Buy("orbs");
        // This purchase is dropped while the first is pending: it neither reaches the bridge nor
        // calls back.
        Buy("pass");
        Send("OnProcessPurchaseCallback", "orbs,9000,order7");

        Assert.Single(bridge.Calls, call => call.StartsWith("PurchaseItem", StringComparison.Ordinal));
        Assert.Equal(["orbs bought: orbs,9000,order7"], heard);
        Assert.False(BlocksPresses);
    }

    [Fact]
    public void APurchaseThatCannotStartSaysWhy()
    {
        // Each attempt stops at a different check: store not set up, product never registered, the
        // same product through the facade, and no network. None of them may leave the overlay up.
        Buy("orbs");
        OpenStore();
        Buy("hat");
        GameChannelFacade.BuyItem("hat", isConsumable: true, null, failure => heard.Add(failure.GetMsg()));
        app.Seconds(0.2f);
        bridge.Answers["GetNetworkAndIMEI"] = _ => false;
        Buy("orbs");

        Assert.Equal(
            [
                "orbs failed: error: Please SetEnvironment first.",
                "hat failed: error: please try AddProducts",
                "Item not avaliable.",
                "orbs failed: Network Error",
            ],
            heard
        );
        Assert.False(BlocksPresses);
    }

    [Theory]
    [InlineData("""{"a":"true","b":"false","c":"true"}""", "a c")]
    [InlineData("{broken}", "")]
    public void ARestoreNamesWhatIsOwnedAndNeedsTheNetwork(string answer, string owned)
    {
        OpenStore();
        foreach (var isOnline in new[] { true, false })
        {
            online = isOnline;
            GameChannelFacade.RestorePurchase(ids => heard.Add(string.Join(' ', ids)));
            app.Seconds(0.5f);
            // Offline, no restore was asked for, so this answer is ignored. Online, a broken
            // answer still calls back, with an empty list.
            Send("OnRestoreCallback", answer);
        }

        Assert.Equal([owned], heard);
        // The first three calls belong to opening the store. One pair after them shows that the
        // offline round did not reach the bridge.
        Assert.Equal(["RestorePurchase()", "SaveInventory()"], bridge.Calls[3..]);
    }

    [Fact]
    public void LoginsSubscriptionsAndOrdersAreAnsweredOnceEvenAfterASceneLoad()
    {
        OpenStore();
        GameChannelFacade.Login(heard.Add, error => heard.Add($"refused {error}"));
        Store.GetSubscriptionDetails(data => heard.Add($"state {data?.GetDetailByProductId("club")?.state}"));
        // Echoes the order number it was asked for, so the last check proves that the number was
        // passed through.
        bridge.Answers["FindRawPurchaseDetailInfoByCpOrder"] = order => $$"""{"CpOrderNumber":"{{order[0]}}"}""";
        app.Content.Scenes["Empty"] = () => { };
        // The callbacks are still pending when the scene is replaced, and they must outlive it.
        World.Load("Empty");
        app.Frames();

        Send("OnLoginFailed", "offline");
        // The failure has already answered the login, so this success is not passed on.
        Send("OnLoginComplete", "late");
        // Two records name the same product, and the later one, with state 13, is reported. The
        // broken message after it finds no one waiting.
        Send(
            "OnSubscriptionDetailResponse",
            """{"code":0,"result":[{"productId":"club","state":1},{"productId":"club","state":13}]}"""
        );
        Send("OnSubscriptionDetailResponse", "{");

        Assert.Equal(["refused offline", "state 13"], heard);
        Assert.Equal("order7", Store.FindRawPurchaseDetailInfoByCpOrderNo("order7")?.CpOrderNumber);
    }

    [Fact]
    public void AttributionReportsAPurchaseFromTheStoresOwnRecord()
    {
        OpenStore();
        bridge.Answers["FindRawPurchaseDetailInfoByCpOrder"] = _ =>
            """
                {"ChannelId":"googleplay","ProductId":"orbs","ChannelRawSku":"sku","ChannelRawPrice":"3",
                 "ChannelRawCurrency":"EUR","ChannelRawPurchaseData":"data","ChannelRawSignature":"signed"}
                """;

        // The record names orbs, so the call for "pass" does not match and sends nothing. For
        // orbs, the price and currency come from the record and not from the empty arguments.
        foreach (var product in new[] { "orbs", "pass" })
            new ZorvanesTrackerTenjin().OnRecordPurchaseSuccess("order7", product, 0, "", "");

        Assert.Equal(["transaction(sku, EUR, 1, 3, , data, signed)"], analytics.Calls);
    }

    [Fact]
    public void TheProductTableTakesTheStoresPricesAtStartAndSellsByAnyCase()
    {
        GameIAPManager.Init();
        // A second start must not set up the store again, which the single SetEnvironment call at
        // the end confirms.
        GameIAPManager.Init();
        Assert.Equal("$0.99 $", GameIAPManager.GetPriceLabelByIndex(0));

        // Item 3 has no data and keeps its built-in label. The lower-case "krw" still finds its
        // symbol and is shown as it was sent.
        Send(
            "OnPriceGetCallback",
            """
            {"com.brackle.dunmoth.item1":{"Price":"6.00","CurrencyType":"CNY"},
             "com.brackle.dunmoth.item2":{"Price":"3900","CurrencyType":"krw"},
             "com.brackle.dunmoth.item3":null}
            """
        );
        Assert.Equal(
            ["￥6.00 CNY", "₩3900 krw", "$4.99 $"],
            Enumerable.Range(0, 3).Select(GameIAPManager.GetPriceLabelByIndex)
        );

        GameIAPManager.BuyItem("hat", null, heard.Add);
        // The product is found whatever the case of its id, and the callback gets the id as the
        // caller wrote it.
        GameIAPManager.BuyItem("COM.BRACKLE.DUNMOTH.FIXED1", heard.Add, null);
        app.Seconds(0.2f);
        Send("OnProcessPurchaseCallback", "com.brackle.dunmoth.fixed1,9000,order7");
        Assert.Equal(["IAPProdcutItem is null, check your productId: hat", "COM.BRACKLE.DUNMOTH.FIXED1"], heard);
        Assert.Single(bridge.Calls, "SetEnvironment()");
    }

    /// <summary>
    /// Registers one product with a name and description and one by id alone. Initialization has to
    /// come first, since the products are handed to the store it sets up.
    /// </summary>
    private static void OpenStore()
    {
        GameChannelFacade.Init(null);
        GameChannelFacade.SetAllProductsInfo([
            new("orbs", "1,200 orbs", "Shiny", Consumable),
            new("pass", NonConsumable),
        ]);
    }

    /// <summary>
    /// Labels both outcomes with the id that was asked for, so the list shows which purchase a
    /// result went to. The wait lets the request get through to the bridge before the test answers
    /// it.
    /// </summary>
    private void Buy(string id)
    {
        Store.BuyProduct(
            id,
            result => heard.Add($"{id} bought: {result.GetMsg()}"),
            result => heard.Add($"{id} failed: {result.GetMsg()}")
        );
        app.Seconds(0.2f);
    }

    /// <summary>
    /// Delivers a message by object and method name, as the Android side would, and steps the app
    /// so that its effects are visible on return.
    /// </summary>
    private void Send(string message, string text)
    {
        ThisDevice.Tell("ZorvanePaymentAndroidMgr", message, text);
        app.Frames();
    }
}
