namespace LanternFair.Framework;

/// <summary>The front of the store: products, prices, and purchases behind a wait overlay.</summary>
public sealed class ZorvanePaymentMgr : SingletonMono<ZorvanePaymentMgr>
{
    public const string WaitTemplate = "UI/_Zorvanes_ModelWait";

    private const float PurchaseDelay = 0.2f;
    private const float RestoreDelay = 0.5f;

    private IPaymentMgr? platformPayMgr;
    private bool isInit;
    private SceneObject? m_modelWait;
    private bool bIsEnvSet;
    private bool pricesRequested;

    /// <summary>The prices that the store has named so far, by product id.</summary>
    public static Dictionary<string, GProductPrice> PriceDict => Run.State<State>().Prices;

    public Dictionary<string, GameStoreProduct> ProductDictionary { get; } = [];

    public static string GetCurrencyTag(string CurrencyType) =>
        CurrencyType?.ToUpperInvariant() switch
        {
            "CNY" or "JPY" => "￥",
            "KOR" or "KRW" => "₩",
            "EUR" => "€",
            _ => "$",
        };

    /// <param name="onInitAction">Runs once <see cref="SetEnvironment"/> has been called.</param>
    public void Init(Action? onInitAction)
    {
        if (isInit)
            return;
        Object.Layer = Layer.Overlay;
        m_modelWait = Template.Find(WaitTemplate)?.Instantiate(Object);
        Wait(false);
        isInit = true;
        ZorvanePaymentAndroidMgr.Instance.Init(onInitAction);
        platformPayMgr = ZorvanePaymentAndroidMgr.Instance;
    }

    /// <summary>Shows or hides the overlay that keeps presses from the game.</summary>
    public void Wait(bool waiting) => m_modelWait?.Active = waiting;

    public void AddProducts(GameStoreProduct product)
    {
        if (platformPayMgr is null)
            Register(product, ZorvanePaymentAndroidMgr.LogTag);
        else
            platformPayMgr.AddProducts(product);
    }

    /// <summary>Opens the store for the products added so far, and asks for their prices.</summary>
    public void SetEnvironment()
    {
        bIsEnvSet = true;
        pricesRequested = false;
        platformPayMgr?.SetEnvironment();
        // The init action may just have asked, and a second request would take the place of its callback.
        if (!pricesRequested)
            GetPriceTable(_ => { });
    }

    public void Login(ILoginCallback callback) => platformPayMgr?.Login(callback);

    public void GetPriceTable(Action<string>? callback)
    {
        pricesRequested = true;
        platformPayMgr?.GetPriceTable(callback);
    }

    public GProductPrice GetLocalPrice(string productId) =>
        PriceDict.GetValueOrDefault(productId) ?? GProductPrice.GetDefaultPrice();

    public void GetSubscriptionDetails(Action<SubscriptionResponseData?>? callback) =>
        platformPayMgr?.GetSubscriptionDetails(callback);

    public void BuyProduct(string productID, Action<IPaymentCallbackMsg>? success, Action<IPaymentCallbackMsg>? fail)
    {
        if (!CheckEnvironment(fail))
            return;
        if (ProductDictionary.TryGetValue(productID, out var product))
            BuyProduct(GameStorePurchaserOptions.For(productID, product.Consumable, success, fail));
        else
        {
            Log.Error($"[ZorvanesPaymentMgr] product_id: [{productID}] not exist, please try AddProducts()");
            fail?.Invoke(new PaymentCallbackMsg("error: please try AddProducts"));
        }
    }

    public void BuyProduct(GameStorePurchaserOptions options)
    {
        if (!CheckEnvironment(options.failDelegate))
            return;
        Wait(true);
        // The overlay goes first: the caller's action may fail, or bring it back for another purchase.
        Action<IPaymentCallbackMsg> endWait = _ => Wait(false);
        var waited = options with
        {
            consumableDelegate = endWait + options.consumableDelegate,
            nonconsumableDelegate = endWait + options.nonconsumableDelegate,
            failDelegate = endWait + options.failDelegate,
        };
        StartRoutine(CallOnDelay(PurchaseDelay, () => BuyConsumable(waited)));
    }

    /// <summary>Buys at once, without the overlay.</summary>
    public void BuyConsumable(GameStorePurchaserOptions options) => platformPayMgr?.BuyConsumable(options);

    public void RestorePurchases(Action<string[]>? callback)
    {
        RefreshRecipt();
        StartRoutine(CallOnDelay(RestoreDelay, () => platformPayMgr?.RestorePurchases(callback)));
    }

    public void RefreshRecipt() => platformPayMgr?.RefreshRecipt();

    public void EnablePaymentSandbox(bool enabled) => platformPayMgr?.EnablePaymentSandbox(enabled);

    public RawPurchaseDetailInfo? FindRawPurchaseDetailInfoByCpOrderNo(string cpOrderNo) =>
        platformPayMgr?.FindRawPurchaseDetailInfoByCpOrderNo(cpOrderNo);

    public Dictionary<string, GameStoreProduct> GetProductDictionary() => platformPayMgr?.GetProductDictionary() ?? [];

    /// <summary>Counts real time, since the game may stand still behind the store.</summary>
    public IEnumerator<Wait> CallOnDelay(float time, Action? evt)
    {
        yield return Engine.Wait.RealSeconds(time);
        evt?.Invoke();
    }

    internal void Register(GameStoreProduct product, string logTag)
    {
        if (ProductDictionary.TryAdd(product.ProductID, product))
            Log.Info($"{logTag}add product {product.ProductID}");
    }

    private bool CheckEnvironment(Action<IPaymentCallbackMsg>? fail)
    {
        if (bIsEnvSet && platformPayMgr is not null)
            return true;
        Log.Error("[ZorvanesPaymentMgr] ERROR : Please SetEnvironment first.");
        fail?.Invoke(new PaymentCallbackMsg("error: Please SetEnvironment first."));
        return false;
    }

    private sealed class State
    {
        public readonly Dictionary<string, GProductPrice> Prices = [];
    }
}
