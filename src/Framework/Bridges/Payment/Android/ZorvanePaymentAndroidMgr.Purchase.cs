namespace LanternFair.Framework;

public sealed partial class ZorvanePaymentAndroidMgr
{
    private const string Unavailable = "Item not avaliable.";

    private bool isPurchasing;
    private string lastPaymentMethod = "";

    /// <summary>One purchase runs at a time; another that is asked for meanwhile is ignored.</summary>
    public void BuyConsumable(GameStorePurchaserOptions options)
    {
        if (isPurchasing)
            return;
        KeepDelegates(options);
        if (ThisDevice.Platform != DevicePlatform.Android)
            GrantWithoutStore(options.product);
        else if (!Bridge().Call<bool>("GetNetworkAndIMEI"))
            Finish(failDelegate, "Network Error");
        else if (FindProduct(options.product) is not { } product)
            Finish(failDelegate, Unavailable);
        else
        {
            Log.Info("product=" + product.ProductID);
            Log.Info("product.isConsumable=" + product.Consumable);
            isPurchasing = true;
            Bridge().Call("PurchaseItem", OrderText(product));
        }
    }

    /// <param name="message">Order id, product id, a field that is not used, and payment method.</param>
    public void OnRequestPurchaseCallback(string message)
    {
        Log.Warning("OnRequestPurchaseCallback :" + message);
        if (message.Split(',') is not [var orderId, var productId, _, var method, ..])
            return;
        lastPaymentMethod = method;
        var price = ZorvanePaymentMgr.Instance.GetLocalPrice(productId);
        OnRecordPurchaseRequest(orderId, productId, price.Price, price.CurrencyType, method);
    }

    /// <param name="message">Product id, result code and order id.</param>
    public void OnProcessPurchaseCallback(string message)
    {
        isPurchasing = false;
        Log.Warning("OnProcessPurchaseCallback" + message);
        if (
            message.Split(',') is [var productId, GamepayConst.RESULT_CODE_SUCCESS, var orderId, ..]
            && FindProduct(productId) is { } product
        )
        {
            if (ZorvanePaymentMgr.PriceDict.TryGetValue(productId, out var price))
                OnRecordPurchaseSuccess(orderId, productId, price.Price, price.CurrencyType, lastPaymentMethod);
            Log.Warning(SuccessName(product) + message);
            if (SuccessAction(product) is { } success)
            {
                Finish(success, message);
                return;
            }
        }
        // The delegates outlive a failure message: a payment that was still pending may yet succeed.
        failDelegate?.Invoke(new PaymentCallbackMsg(message));
    }

    public void OnPurchaseFailedCallback(string message)
    {
        isPurchasing = false;
        Log.Warning("OnPurchaseFailedCallback");
        failDelegate?.Invoke(new PaymentCallbackMsg(message));
    }

    private static string OrderText(GameStoreProduct product)
    {
        // The bridge splits at commas, so one in "1,200 orbs" would shift the fields after it.
        static string Field(string text) => text.Replace(',', '，');

        var consumable = product.Consumable ? "true" : "false";
        return $"{product.ProductID},{Field(product.ProductName)},{Field(product.ProductDesc)},{consumable},";
    }

    private void GrantWithoutStore(string id)
    {
        if (FindProduct(id) is { } product)
        {
            Log.Info("product found :" + id);
            Finish(SuccessAction(product), id);
        }
        else
        {
            Log.Error("not product found :" + id);
            Finish(failDelegate, Unavailable);
        }
    }
}
