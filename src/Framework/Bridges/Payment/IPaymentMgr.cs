namespace LanternFair.Framework;

/// <summary>A store, as <see cref="ZorvanePaymentMgr"/> sees it.</summary>
public interface IPaymentMgr
{
    void Init(Action? onInitCallback);
    void Login(ILoginCallback callback);
    void AddProducts(GameStoreProduct product);

    /// <summary>Says that all products have been added.</summary>
    void SetEnvironment();

    /// <summary>Buys a product of any kind.</summary>
    void BuyConsumable(GameStorePurchaserOptions options);
    void RefreshRecipt();

    /// <summary>Answers with the ids of the products that the player owns.</summary>
    void RestorePurchases(Action<string[]>? callback);
    void EnablePaymentSandbox(bool enabled);

    /// <summary>Answers with JSON that <see cref="GProductPrice.ParseJsonData"/> reads.</summary>
    void GetPriceTable(Action<string>? callback);
    void GetSubscriptionDetails(Action<SubscriptionResponseData?>? callback);
    RawPurchaseDetailInfo? FindRawPurchaseDetailInfoByCpOrderNo(string cpOrderNo);
    Dictionary<string, GameStoreProduct> GetProductDictionary();
}
