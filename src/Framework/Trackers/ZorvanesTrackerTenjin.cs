/*
 * Reports to an install-attribution SDK through a native class that is looked up by name. Init
 * reads the key from a JSON settings file and connects; OnRecordEvent connects again with that
 * same key before it sends, so Init has to run first. A purchase is reported from the stored raw
 * record of the order, and the arguments serve only to find and check that record.
 */
using System.Globalization;
using LanternFair.Framework;

namespace com.pevrin.zorvanes.plugin;

/// <summary>The tracker for the install-attribution service. No release registers it.</summary>
public sealed class ZorvanesTrackerTenjin : ZorvanesTrackerTemplate
{
    public const string SdkClass = "com.lanternfair.analytics.Attribution";

    private string api_key = "API_KEY";

    private static NativeClass Sdk => ThisDevice.Class(SdkClass);

    public override void Init()
    {
        api_key = QTenjinConfig.Load(Settings.ReadText("iOSConfig/TenjinConf.json")).AnalyticsApiKey ?? "";
        ZVAppState.Instance.BindEvent_OnGameIsFocused(() => { }, "Tenjin->OnGameRefocused");
        Sdk.Call("connect", api_key);
    }

    public override string GetChannelID() => "googleplay";

    public override void OnRecordPurchaseSuccess(
        string orderId,
        string productId,
        float price,
        string currencyType,
        string paymentMethod
    )
    {
        var raw = ZorvanePaymentMgr.Instance.FindRawPurchaseDetailInfoByCpOrderNo(orderId);
        // An order without a record, or whose record names another product, is dropped without a
        // log line.
        if (raw is null || raw.ProductId != productId)
            return;
        // The channel decides which proof goes along: "ios" and "appstore" pass the transaction
        // and a null signature, "googleplay" the reverse. A record from another channel reports
        // nothing.
        if (raw.ChannelId is "ios" or "appstore")
            ReportTransaction(raw, raw.ChannelRawTransaction, null);
        else if (raw.ChannelId is "googleplay")
            ReportTransaction(raw, null, raw.ChannelRawSignature);
    }

    public override void OnRecordEvent(string EventName)
    {
        Sdk.Call("connect", api_key);
        Sdk.Call("sendEvent", EventName);
    }

    private static void ReportTransaction(RawPurchaseDetailInfo raw, string? transactionId, string? signature)
    {
        // The recorded price is text. The invariant culture reads "4.99" as 4.99 even on a device
        // whose own format has a decimal comma.
        if (!double.TryParse(raw.ChannelRawPrice, CultureInfo.InvariantCulture, out var unitPrice))
        {
            Log.Warning($"Not reporting a purchase at the price \"{raw.ChannelRawPrice}\".");
            return;
        }
        Sdk.Call(
            "transaction",
            raw.ChannelRawSku,
            raw.ChannelRawCurrency,
            1,
            unitPrice,
            transactionId,
            raw.ChannelRawPurchaseData,
            signature
        );
    }
}
