/*
 * Registers the product table with the store and forwards purchases to it. Init marks the run's
 * state, hands the store a callback that requests prices, adds the products and then sets the
 * environment. A purchase by type is resolved to its product id and goes through the purchase by
 * id, which looks up the row again before the store is asked.
 */
using Game.Managers;

/// <summary>Offers the product table in the store, and buys from it.</summary>
public class GameIAPManager
{
    public static bool IsInitialized => Run.State<State>().IsInitialized;

    private static ZorvanePaymentMgr Store => ZorvanePaymentMgr.Instance;

    public static void Init()
    {
        if (IsInitialized)
            return;
        // Set before the products are added, so a further call returns early and registers nothing
        // twice.
        Run.State<State>().IsInitialized = true;
        InitAllProducts();
    }

    /// <summary>Merges the store's prices into the table when they arrive.</summary>
    public static void RequestNetworkPrice(Action? onDoneAction) =>
        Store.GetPriceTable(_ =>
        {
            // The callback's argument is ignored and the prices come from the store's shared
            // dictionary. The rows are updated before onDoneAction runs, so it already sees the
            // new prices.
            IAPProductstTable.UpdatePrice(ZorvanePaymentMgr.PriceDict);
            onDoneAction?.Invoke();
        });

    public static void BuyItem(E_ITEMIAPType type, Action<string>? onSuccess, Action<string>? onFail)
    {
        if (IAPProductstTable.GetItem(type) is { } item)
            BuyItem(item.PurchaseID, onSuccess, onFail);
        else
            onFail?.Invoke("[6001]错误的参数，当前商品已下架，请稍后重试。");
    }

    /// <summary>A success is told the product id, a failure the reason.</summary>
    public static void BuyItem(string productId, Action<string>? onSuccess, Action<string>? onFail)
    {
        Log.Info($"GameIAPManager::BuyItem(),{productId}");
        // The lookup ignores case. The store gets the id as the row spells it, while onSuccess
        // gets it as the caller passed it.
        if (IAPProductstTable.GetItem(productId) is { } item)
            Buyinternal(item, _ => onSuccess?.Invoke(productId), failure => onFail?.Invoke(failure.GetMsg()));
        else
            onFail?.Invoke("IAPProdcutItem is null, check your productId: " + productId);
    }

    public static void RestorePurchase(Action<string[]>? onDoneAction) => Store.RestorePurchases(onDoneAction);

    public static string GetCurrencyTag(string tag) => ZorvanePaymentMgr.GetCurrencyTag(tag);

    public static string GetPriceLabelByIndex(int no)
    {
        // The number is a zero-based position in the table, and one outside it throws. With the
        // built-in prices, 0 gives the tag for "$" followed by "0.99 $".
        var item = IAPProductstTable.Data[no];
        return $"{GetCurrencyTag(item.CurrencyType)}{item.Price} {item.CurrencyType}";
    }

    private static void InitAllProducts()
    {
        Store.Init(() => RequestNetworkPrice(UpdateItems));
        foreach (var item in IAPProductstTable.Data)
        {
            var kind = item.IsConsumable ? E_GameStoreConsumable.Consumable : E_GameStoreConsumable.NonConsumable;
            Store.AddProducts(new GameStoreProduct(item.PurchaseID, kind));
        }
        Store.SetEnvironment();
    }

    // No screen shows the products, so new prices leave nothing to redraw.
    private static void UpdateItems() { }

    private static void Buyinternal(
        IAPProdcutItem item,
        Action<IPaymentCallbackMsg> successCallback,
        Action<IPaymentCallbackMsg> failCallback
    ) =>
        Store.BuyProduct(
            GameStorePurchaserOptions.For(item.PurchaseID, item.IsConsumable, successCallback, failCallback)
        );

    private sealed class State
    {
        public bool IsInitialized;
    }
}
