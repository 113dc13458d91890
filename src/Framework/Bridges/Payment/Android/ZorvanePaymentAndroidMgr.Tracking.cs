/*
 * Reports purchases to the tracker plug-in. The purchase callbacks of this class call it with the
 * price as text, which Amount turns into the number that the trackers take. A request is recorded
 * before its success, under the same trade number.
 */
using System.Globalization;

namespace LanternFair.Framework;

public sealed partial class ZorvanePaymentAndroidMgr
{
    private static AddonBroadcast Trackers => ZorvanesTrackerMgr.Instance.GetPlugin();

    public void OnRecordPurchaseRequest(
        string tradeNo,
        string productId,
        string price,
        string currency,
        string tradeType
    ) => Trackers.OnRecordPurchaseRequest(tradeNo, productId, Amount(price), currency, tradeType);

    public void OnRecordPurchaseSuccess(
        string tradeNo,
        string productId,
        string price,
        string currency,
        string tradeType
    ) => Trackers.OnRecordPurchaseSuccess(tradeNo, productId, Amount(price), currency, tradeType);

    /// <summary>For a success that no request came before: the trackers count only orders that they know.</summary>
    public void OnRecordPurchaseSuccessOnly(
        string tradeNo,
        string productId,
        string price,
        string currency,
        string tradeType
    )
    {
        // The request must go first, since it makes the order known to the trackers.
        OnRecordPurchaseRequest(tradeNo, productId, price, currency, tradeType);
        OnRecordPurchaseSuccess(tradeNo, productId, price, currency, tradeType);
    }

    /// <summary>Failures are not tracked.</summary>
    public void OnRecordPurchaseFail(string tradeNo, string productId) { }

    /// <summary>
    /// Parsed without regard to the device's language: "6.99" gives 6.99 even where a comma marks
    /// decimals. Text that is no plain number, such as "$6.99" or "", gives 0.
    /// </summary>
    private static float Amount(string price) =>
        float.TryParse(price, CultureInfo.InvariantCulture, out var amount) ? amount : 0;
}
