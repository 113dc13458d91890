/*
 * Stands in for a store by answering each request that expects a reply with a failure or an empty
 * result. The replies do not come back as return values: Answer sends them as named messages to
 * the payment manager's object, so the message names must match that object's receivers. The
 * set-up calls do nothing.
 */
namespace LanternFair.Device;

/// <summary>The payment bridge without a store: every request is answered, and nothing can be bought.</summary>
internal sealed class PaymentBridge : NativeClass
{
    private const string NoStore = "There is no store on this device.";

    public PaymentBridge GetInstance() => this;

    public static void InitPlugin() { }

    public static void SetEnvironment() { }

    public static void EnablePaymentSandbox(bool enabled) { }

    public static void SaveInventory() { }

    public static bool GetNetworkAndIMEI() => ThisDevice.IsOnline;

    public static void Login() => Answer("OnLoginFailed", NoStore);

    public static void PurchaseItem(string order) => Answer("OnPurchaseFailedCallback", NoStore);

    /// <summary>
    /// An empty JSON object, so the reply still parses but lists no prices.
    /// </summary>
    public static void GetPriceTable() => Answer("OnPriceGetCallback", "{}");

    public static void RestorePurchase() => Answer("OnRestoreCallback", "{}");

    /// <summary>
    /// The result is an empty list inside a wrapper with a code, unlike the bare object of the
    /// other replies.
    /// </summary>
    public static void GetSubscriptionDetails() => Answer("OnSubscriptionDetailResponse", """{"code":0,"result":[]}""");

    public static string FindRawPurchaseDetailInfoByCpOrder(string orderNumber) => "";

    public static string ReadTextFileFromAssets(string name) => ZVCoreUtils.ReadTextFileFromAssets(name);

    public static void ShowAlartDialog(string title, string text) => MessageCard.Show(title, text);

    private static void Answer(string message, string text) =>
        ThisDevice.Tell(ZorvanePaymentAndroidMgr.ObjectName, message, text);
}
