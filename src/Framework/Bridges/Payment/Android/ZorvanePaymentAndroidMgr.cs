/*
 * Sends payment requests to the Android bridge and hands its answers to the callers. A request
 * stores its callback in a field and calls the bridge by method name; the answer comes later as a
 * call to the matching On method, which finds the callback there. Each kind of request has one
 * such field, so a new request replaces the callback of one still waiting. Prices that arrive go
 * into ZorvanePaymentMgr.PriceDict, which the purchase code reads when it records a success.
 */
namespace LanternFair.Framework;

/// <summary>The back end that calls the Android-side payment bridge, which answers with messages.</summary>
public sealed partial class ZorvanePaymentAndroidMgr()
    : PaymentBackEnd<ZorvanePaymentAndroidMgr>(LogTag),
        IPaymentMgr,
        IStoreCallback
{
    internal const string LogTag = "[ZorvanesPaymentAndroidMgr]";

    private NativeClass? mBridgeInstance;
    private ILoginCallback? _cachedLoginCallback;
    private Action<string>? onPriceTableGet;
    private Action<SubscriptionResponseData?>? subscriptionDelegate;

    /// <summary>
    /// Fetches the bridge object on first use and keeps it, while Bridge asks for it on each call.
    /// </summary>
    private NativeClass KeptBridge => mBridgeInstance ??= Bridge();

    public void Init(Action? onInitCallback)
    {
        // A second call does nothing, and its callback is dropped.
        if (m_bInitialized)
            return;
        m_bInitialized = true;
        KeptBridge.Call("InitPlugin");
        onInitAction = onInitCallback;
    }

    /// <summary>
    /// The callback given to Init runs here, after the bridge call, and not in Init itself.
    /// </summary>
    public void SetEnvironment()
    {
        Log.Info("mZorvanesInstance.Call(SetEnvironment);");
        KeptBridge.Call("SetEnvironment");
        Log.Info("onInitAction.Invoke();");
        onInitAction?.Invoke();
    }

    public void Login(ILoginCallback callback)
    {
        _cachedLoginCallback = callback;
        Log.Info("mZorvanesInstance.Call(Login);");
        KeptBridge.Call("Login");
    }

    /// <summary>
    /// Success and failure take the same callback, so whichever message comes first uses it up and
    /// a second one reaches nobody.
    /// </summary>
    public void OnLoginComplete(string message) => Take(ref _cachedLoginCallback)?.OnLoginComplete(message);

    public void OnLoginFailed(string message) => Take(ref _cachedLoginCallback)?.OnLoginFailed(message);

    /// <summary>Without a network nothing is asked, and no answer comes.</summary>
    public void RestorePurchases(Action<string[]>? callback)
    {
        // Cleared before the network check, so that when offline a late answer to an earlier
        // request finds no callback.
        restoreDelegate = null;
        if (!ThisDevice.IsOnline)
            return;
        Log.Warning("RestorePurchases ");
        restoreDelegate = callback;
        Bridge().Call("RestorePurchase");
    }

    /// <param name="message">A JSON object that says "true" for each product id that the player owns.</param>
    public void OnRestoreCallback(string message)
    {
        if (restoreDelegate is null)
        {
            Log.Warning("OnRestoreCallback delegate is null");
            return;
        }
        Log.Warning("OnRestoreCallback:" + message);
        // Text that is not an object counts as nothing owned, and the caller still gets an answer,
        // an empty array. With {"a":"true","b":"false"} the array holds just "a".
        var owned = ConfigJson.LooksLikeObject(message) ? PaymentJson.Read<Dictionary<string, string?>>(message) : null;
        restoreDelegate([.. (owned ?? []).Where(entry => entry.Value == "true").Select(entry => entry.Key)]);
        // Comes after the callback, so the inventory is saved once the caller has handled the ids.
        Bridge().Call("SaveInventory");
    }

    public void GetPriceTable(Action<string>? callback)
    {
        onPriceTableGet = callback;
        Bridge().Call("GetPriceTable");
    }

    public void OnPriceGetCallback(string message)
    {
        Log.Warning("OnPriceGetCallback :" + message);
        if (ConfigJson.LooksLikeObject(message))
        {
            // Merges by id: a new price replaces the old one, and ids missing from this message
            // keep theirs.
            foreach (var (id, price) in GProductPrice.ParseJsonData(message))
                ZorvanePaymentMgr.PriceDict[id] = price;
        }
        // Runs after the merge, so the callback can already look prices up. It gets the raw
        // message, even one that is not an object.
        onPriceTableGet?.Invoke(message);
    }

    public void GetSubscriptionDetails(Action<SubscriptionResponseData?>? callback)
    {
        subscriptionDelegate = callback;
        Bridge().Call("GetSubscriptionDetails");
    }

    /// <summary>
    /// With no callback waiting, the JSON is not even parsed. The callback must accept null, as its
    /// type says.
    /// </summary>
    public void OnSubscriptionDetailResponse(string json) =>
        Take(ref subscriptionDelegate)?.Invoke(PaymentJson.Read<SubscriptionResponseData>(json));

    public RawPurchaseDetailInfo FindRawPurchaseDetailInfoByCpOrderNo(string cpOrderNo) =>
        new(KeptBridge.Call<string?>("FindRawPurchaseDetailInfoByCpOrder", cpOrderNo));

    public override void ShowSystemAlert(string title, string desc)
    {
        base.ShowSystemAlert(title, desc);
        KeptBridge.Call("ShowAlartDialog", title, desc);
    }

    public override void EnablePaymentSandbox(bool enabled)
    {
        base.EnablePaymentSandbox(enabled);
        KeptBridge.Call("EnablePaymentSandbox", enabled);
    }

    /// <summary>The bridge keeps the inventory, which leaves nothing to save on this side.</summary>
    public void SavePaymentState() { }

    public static string Internal_ReadFromAssets(string name)
    {
        Log.Info("[PAYMENTMGR] Internal_ReadFromAssets:" + name);
        // A null answer becomes the empty text, so callers need no null check.
        var text = Bridge().Call<string?>("ReadTextFileFromAssets", name) ?? "";
        Log.Info(text);
        return text;
    }

    private static NativeClass Bridge() =>
        ThisDevice.Class(AndroidConfig.MGR_CLASS_NAME).Call<NativeClass>("GetInstance");

    // A callback is dropped before it runs, so that a request that it makes keeps its own.
    private static TKept? Take<TKept>(ref TKept? kept)
        where TKept : class => Interlocked.Exchange(ref kept, null);
}
