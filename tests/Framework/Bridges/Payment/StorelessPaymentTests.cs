/*
 * Exercises three payment back ends that work without a real store: the PC stub with its dialog,
 * the Android manager on the editor platform, and the desktop store. Each test starts its own
 * TestApp and registers its products before buying. Order builds purchase options whose two
 * callbacks append to the shared heard list, so one comparison of that list at the end checks the
 * answers, their number and their order.
 */
using LanternFair.Framework;
using LanternFair.Scenes;

namespace LanternFair.Tests;

public sealed class StorelessPaymentTests
{
    private static readonly GameStoreProduct Pass = new("pass", E_GameStoreConsumable.NonConsumable);

    private readonly List<string> heard = [];

    [Theory]
    [InlineData("ButtonOK", "bought: ")]
    [InlineData("ButtonCancel", "failed: ")]
    public void TheStubsDialogDecidesThePurchaseAndGoesAway(string button, string result)
    {
        using var app = new TestApp(content: new GameContent());
        var stub = ZorvanePaymentPCStubMgr.Instance;
        stub.AddProducts(Pass);

        stub.BuyConsumable(Order("hat"));
        // "hat" was never added, so it is refused without an answer from the dialog, and its
        // failure comes first in heard. The dialog asks about "pass" alone.
        stub.BuyConsumable(Order("pass"));
        app.Frames();
        Assert.Equal("Buy pass ?", stub.Object["DialogMessage"].Label().Text);
        Assert.NotNull(Picking.At(Vector2.One, Layer.Overlay));
        app.Click(stub.Object[button]);

        Assert.Equal(["failed: product not found", result], heard);
        Assert.Empty(stub.Object.Children);
    }

    [Fact]
    public void InTheEditorAKnownProductIsGrantedAtOnce()
    {
        using var app = new TestApp(host => host with { Device = new() { Platform = DevicePlatform.Editor } });
        var backEnd = ZorvanePaymentAndroidMgr.Instance;
        backEnd.AddProducts(Pass);

        backEnd.BuyConsumable(Order("pass"));
        backEnd.BuyConsumable(Order("hat"));

        Assert.Equal(["bought: pass", "failed: Item not avaliable."], heard);
    }

    [Fact]
    public void TheDesktopAnswersEveryRequestAndSellsNothing()
    {
        using var app = TestApp.OnDesktop();
        var store = ZorvanePaymentMgr.Instance;
        GameChannelFacade.Init(null);
        GameChannelFacade.SetAllProductsInfo([Pass]);
        app.Frames();

        store.EnablePaymentSandbox(true);
        store.GetPriceTable(heard.Add);
        // A null response or list would leave the count out of the text, so "0 subscriptions"
        // proves that an empty list arrived.
        store.GetSubscriptionDetails(data => heard.Add($"{data?.result?.Count} subscriptions"));
        GameChannelFacade.Login(null, heard.Add);
        store.BuyProduct(Order("pass"));
        store.RestorePurchases(ids => heard.Add($"{ids.Length} restored"));
        // Lets answers that come on later frames arrive before the list is compared.
        app.Seconds(1);

        const string Reason = "There is no store on this device.";
        Assert.Equal(["{}", "0 subscriptions", Reason, $"failed: {Reason}", "0 restored"], heard);
        // An unknown order number gives a record and not null, because a null from ?. would not
        // match the expected string.
        Assert.Equal("", store.FindRawPurchaseDetailInfoByCpOrderNo("order7")?.ProductId);
        Assert.Null(Picking.At(Vector2.One, Layer.Overlay));
    }

    private GameStorePurchaserOptions Order(string id) =>
        GameStorePurchaserOptions.For(
            id,
            isConsumable: false,
            result => heard.Add($"bought: {result.GetMsg()}"),
            result => heard.Add($"failed: {result.GetMsg()}")
        );
}
