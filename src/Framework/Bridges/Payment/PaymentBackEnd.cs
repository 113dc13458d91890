namespace LanternFair.Framework;

/// <summary>What the back ends share: one instance for the whole run, and the products of the store's front.</summary>
public abstract class PaymentBackEnd<T>(string logTag) : SceneSingleton<T>
    where T : PaymentBackEnd<T>, new()
{
    /// <summary>Where the store sends its messages.</summary>
    public const string ObjectName = "ZorvanePaymentAndroidMgr";

    private protected bool m_bInitialized;
    private protected Action? onInitAction;
    private protected Action<string[]>? restoreDelegate;
    private protected Action<IPaymentCallbackMsg>? failDelegate;
    private Action<IPaymentCallbackMsg>? consumableDelegate;
    private Action<IPaymentCallbackMsg>? nonconsumableDelegate;

    public static T Instance => instance ??= new SceneObject(ObjectName) { Layer = Layer.Overlay }.Add<T>();

    public static bool Initialized => Instance.m_bInitialized;

    public void AddProducts(GameStoreProduct product) => ZorvanePaymentMgr.Instance.Register(product, logTag);

    public Dictionary<string, GameStoreProduct> GetProductDictionary() => ZorvanePaymentMgr.Instance.ProductDictionary;

    /// <summary>Neither store keeps a receipt on the device.</summary>
    public void RefreshRecipt() { }

    public virtual void EnablePaymentSandbox(bool enabled) => Log.Info($"Sandbox enabled :{enabled}");

    public virtual void ShowSystemAlert(string title, string desc) => Log.Warning($"{title}:{desc}");

    protected override void OnCreate()
    {
        if (CheckInstance())
            World.Keep(Object);
    }

    protected override void OnSwitchOn() => instance ??= (T)this;

    private protected void KeepDelegates(GameStorePurchaserOptions options) =>
        (consumableDelegate, nonconsumableDelegate, failDelegate) = (
            options.consumableDelegate,
            options.nonconsumableDelegate,
            options.failDelegate
        );

    private protected void DropDelegates() => consumableDelegate = nonconsumableDelegate = failDelegate = null;

    /// <summary>Ends the purchase before its answer is given, so that a purchase which the answer starts keeps its own.</summary>
    private protected void Finish(Action<IPaymentCallbackMsg>? answer, string message)
    {
        DropDelegates();
        answer?.Invoke(new PaymentCallbackMsg(message));
    }

    private protected Action<IPaymentCallbackMsg>? SuccessAction(GameStoreProduct product) =>
        product.Consumable ? consumableDelegate : nonconsumableDelegate;

    /// <summary>What the log calls the product's success action.</summary>
    private protected static string SuccessName(GameStoreProduct product) =>
        product.Consumable ? "consumableDelegate" : "nonconsumableDelegate";

    private protected GameStoreProduct? FindProduct(string id) => GetProductDictionary().GetValueOrDefault(id);
}
