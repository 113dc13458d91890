/*
 * Passes store calls on to the one ZorvanePaymentMgr and keeps no state of its own. Init must come
 * first, because until then the manager has no back end and a login or price request ends without
 * any callback. SetAllProductsInfo follows and opens the store, and only then does BuyItem get
 * past the manager's check; an earlier purchase goes to its fail action.
 */
namespace LanternFair.Framework;

/// <summary>The store in a few static calls.</summary>
public static class GameChannelFacade
{
    private static ZorvanePaymentMgr Store => ZorvanePaymentMgr.Instance;

    public static void Init(Action? onComplete) => Store.Init(onComplete);

    public static void SetAllProductsInfo(IEnumerable<GameStoreProduct> products)
    {
        foreach (var product in products)
            Store.AddProducts(product);
        // Must follow the loop, as it opens the store for the products added so far and asks for
        // their prices.
        Store.SetEnvironment();
    }

    public static void Login(Action<string>? onSuccess, Action<string>? onFail) =>
        Login(new LoginCallback(onSuccess, onFail));

    public static void Login(ILoginCallback callback) => Store.Login(callback);

    public static void RequestNetworkPrice(Action<string>? onDoneAction) => Store.GetPriceTable(onDoneAction);

    /// <summary>
    /// isConsumable must agree with the registered kind: the back end picks the success slot by the
    /// product, so success in the other slot is not called.
    /// </summary>
    public static void BuyItem(
        string productId,
        bool isConsumable,
        Action<IPaymentCallbackMsg>? success,
        Action<IPaymentCallbackMsg>? fail
    ) => Store.BuyProduct(GameStorePurchaserOptions.For(productId, isConsumable, success, fail));

    public static void RestorePurchase(Action<string[]>? onDoneAction) => Store.RestorePurchases(onDoneAction);

    public static string GetCurrencyTag(string tag) => ZorvanePaymentMgr.GetCurrencyTag(tag);

    /// <summary>Hands the end of a login to two actions.</summary>
    public sealed class LoginCallback(Action<string>? onLoginSuccess, Action<string>? onLoginFail) : ILoginCallback
    {
        public void OnLoginComplete(string msg) => onLoginSuccess?.Invoke(msg);

        public void OnLoginFailed(string error) => onLoginFail?.Invoke(error);
    }
}
