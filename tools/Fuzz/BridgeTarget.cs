using System.Text;
using com.pevrin.zorvanes.plugin;
using LanternFair.Framework;
using LanternFair.Services;

namespace LanternFair.Fuzz;

/// <summary>
/// A message from the Android side while a purchase, a restore, a price list, a subscription check and an ad wait
/// for their answers: the input's first line is the receiving object and the method, and the rest is the text.
/// </summary>
public static class BridgeTarget
{
    public static void Read(byte[] input)
    {
        var text = Encoding.UTF8.GetString(input);
        if (
            text.Split('\n', 2) is not [var address, var argument]
            || address.Split(' ') is not [var receiver, var method]
        )
            return;

        using var sandbox = new Sandbox();
        GameIAPManager.Init();
        GameAdManager.Instance.Init();
        var store = ZorvanePaymentAndroidMgr.Instance;
        var product = GameProducts.item1;
        store.BuyConsumable(GameStorePurchaserOptions.For(product, true, _ => { }, _ => { }));
        store.RestorePurchases(_ => { });
        store.GetSubscriptionDetails(data => _ = data?.GetDetailByProductId(product)?.GetPurchaseDate());
        GameIAPManager.RequestNetworkPrice(() => _ = GameIAPManager.GetPriceLabelByIndex(0));
        VideoAds.RewardShow();
        sandbox.Frames();

        ThisDevice.Tell(receiver, method, argument);
        sandbox.Frames(2);
    }
}
