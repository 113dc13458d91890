/*
 * Plays the store's part in memory. A purchase runs through BuyConsumable, which keeps the
 * caller's delegates, looks up the product and hands the fitting success action and the fail
 * action to a FakeStoreDialog, whose buttons give the answer later. Login, restore, prices and
 * subscriptions are answered at once, within the call. Products come from the list that
 * ZorvanePaymentMgr holds, so they must be added before they can be bought.
 */
namespace LanternFair.Framework;

/// <summary>A back end for trying out purchases without a store: a dialog asks whether each is to succeed.</summary>
public sealed class ZorvanePaymentPCStubMgr()
    : PaymentBackEnd<ZorvanePaymentPCStubMgr>("[ZorvanePaymentPCStubMgr]"),
        IPaymentMgr,
        IStoreCallback
{
    public void Init(Action? onInitCallback)
    {
        // A second call returns here, and its callback is not run.
        if (m_bInitialized)
            return;
        (onInitAction, m_bInitialized) = (onInitCallback, true);
        Log.Warning("ZorvanePaymentPCStubMgr::Init()");
        onInitAction?.Invoke();
    }

    public void Login(ILoginCallback callback) => callback.OnLoginComplete("");

    public void SetEnvironment() { }

    public void BuyConsumable(GameStorePurchaserOptions options)
    {
        // Comes before the lookup, since both failDelegate and SuccessAction read what is stored
        // here.
        KeepDelegates(options);
        if (FindProduct(options.product) is not { } product)
        {
            ShowSystemAlert("错误", "暂时无法购买指定的商品");
            // The fail action is read as an argument before Finish clears the fields, so it still
            // gets its message.
            Finish(failDelegate, "product not found");
            return;
        }

        Log.Info("product found :" + options.product);
        // Null when the options hold no action for this product's kind; then no dialog opens and
        // no callback runs. Purchases through BuyProduct do have one, as it puts its overlay
        // action in both slots.
        if (SuccessAction(product) is { } success)
        {
            Log.Info($"{SuccessName(product)} found :{options.product}");
            OpenDialog().ButItem(options.product, success, failDelegate);
        }
        // The dialog has its own references by now, so clearing the fields does not lose the
        // answer still to come.
        DropDelegates();
    }

    public void RestorePurchases(Action<string[]>? callback)
    {
        Log.Warning("RestorePurchasesore ");
        restoreDelegate = callback;
        restoreDelegate?.Invoke([]);
    }

    /// <summary>
    /// An empty object, which ParseJsonData reads as no prices.
    /// </summary>
    public void GetPriceTable(Action<string>? callback) => callback?.Invoke("{}");

    /// <summary>
    /// Callers must accept null here, as there are no subscriptions to report.
    /// </summary>
    public void GetSubscriptionDetails(Action<SubscriptionResponseData?>? callback) => callback?.Invoke(null);

    public RawPurchaseDetailInfo? FindRawPurchaseDetailInfoByCpOrderNo(string cpOrderNo) => null;

    public void OnProcessPurchaseCallback(string message) => throw NoStore();

    public void OnPurchaseFailedCallback(string message) => throw NoStore();

    public void OnRestoreCallback(string message) => throw NoStore();

    public void OnRequestPurchaseCallback(string message) => throw NoStore();

    public void OnPriceGetCallback(string message) => throw NoStore();

    private FakeStoreDialog OpenDialog()
    {
        var template =
            Template.Find(FakeStoreDialog.TemplateName)
            ?? throw new InvalidOperationException($"There is no template \"{FakeStoreDialog.TemplateName}\".");
        return template.Instantiate(Object).Get<FakeStoreDialog>();
    }

    private static NotImplementedException NoStore() => new("The stub has no store that could send it a message.");
}
