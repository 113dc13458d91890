/*
 * Turns tracker calls into calls on the native class named by SdkClass. Init goes ahead on Android
 * alone: it reads the ids from TDConf.json, starts the SDK and registers an anonymous user. Events
 * leave through Send. A purchase takes two steps: the request is remembered in orderCache, and the
 * event is sent when the matching success arrives. Purchase failures and success-only calls are
 * just logged.
 */
using LanternFair.Framework;

namespace com.pevrin.zorvanes.plugin;

/// <summary>The tracker for the analytics service.</summary>
public sealed class ZorvanesTrackerTD : ZorvanesTrackerTemplate
{
    public const string SdkClass = "com.lanternfair.analytics.Analytics";

    /// <summary>
    /// Purchase requests, by order id, that no success has matched yet.
    /// </summary>
    private readonly Dictionary<string, AnalyticsOrder> orderCache = [];
    private bool m_bInitialized;
    private bool enableChargeRecord = true;
    private QTDConfig? mConfig;
    private string userId = "0";

    private static NativeClass Sdk => ThisDevice.Class(SdkClass);

    /// <summary>
    /// The "or" belongs to the pattern, so enableChargeRecord must be on for either platform, not
    /// for Android alone.
    /// </summary>
    private bool RecordsPurchases =>
        enableChargeRecord && ThisDevice.Platform is DevicePlatform.Android or DevicePlatform.IPhone;

    public override void Init()
    {
        if (m_bInitialized || ThisDevice.Platform != DevicePlatform.Android)
            return;
        m_bInitialized = true;
        mConfig = new QTDConfig();
        mConfig.ReadConfig(ZVCoreUtils.ReadTextFileFromAssets("TDConf.json"));
        // Needs mConfig in place, since GetChannelID answers from it once it is set. Ids missing
        // from the configuration go out as empty text.
        Sdk.Call("init", mConfig.Config.AnalyticsAppID ?? "", GetChannelID(), "");
        RecordUser();
        RecordServer(GetChannelID());
    }

    /// <summary>
    /// Gives the base id until Init has read the configuration.
    /// </summary>
    public override string GetChannelID() =>
        mConfig is null ? base.GetChannelID() : mConfig.Config.AnalyticsChannelID ?? "";

    public override void SetChargeRecordEnabled(bool value) => enableChargeRecord = value;

    public override void RecordUser()
    {
        userId = "android" + ZVCoreUtils.GetDeviceCRC();
        Sdk.Call(
            "onRegister",
            userId,
            new Dictionary<string, object> { ["name"] = userId, ["type"] = "anonymous" },
            ""
        );
    }

    public override void OnRecordAdEvent(ADAnalyticsType adType, bool isSuccess)
    {
        // A video's outcome lies in the parameter's name, that of the other kinds in its value: a
        // failed video sends ad_video_show_fail as 1, a failed banner sends ad_banner_show_success
        // as 0.
        var shown = isSuccess ? 1 : 0;
        switch (adType)
        {
            case ADAnalyticsType.VIDEO:
                SendAdEvent("video", isSuccess ? "ad_video_show_success" : "ad_video_show_fail", 1);
                break;
            case ADAnalyticsType.INST:
                SendAdEvent("inst", "ad_inst_show_success", shown);
                break;
            case ADAnalyticsType.BANNER:
                SendAdEvent("banner", "ad_banner_show_success", shown);
                break;
        }
    }

    public override void OnRecordPurchaseRequest(
        string orderId,
        string productId,
        float price,
        string currencyType,
        string paymentMethod
    )
    {
        if (!RecordsPurchases)
            return;
        var cents = Cents(price);
        // Keyed by order id, so a repeated request replaces the earlier one.
        orderCache[orderId] = new(orderId, cents, currencyType, new(productId, "iap", productId, cents, 1));
        Log.Warning("TD::OnRecordPurchaseRequest()");
    }

    public override void OnRecordPurchaseSuccess(
        string orderId,
        string productId,
        float price,
        string currencyType,
        string paymentMethod
    )
    {
        if (!RecordsPurchases)
            return;
        // Remove is true only for a remembered request, so a repeated success is not sent again,
        // nor is one whose request was never recorded.
        if (orderCache.Remove(orderId))
        {
            Send(
                "iapevent",
                new()
                {
                    ["价格(元)"] = PriceBucket(price),
                    ["货币单位"] = currencyType,
                    ["支付方式"] = paymentMethod,
                    ["商品ID"] = productId,
                }
            );
        }
        Log.Warning("TD::OnRecordPurchaseSuccsee()");
    }

    public override void OnRecordPurchaseFail(string orderId, string productId)
    {
        if (RecordsPurchases)
            Log.Warning("TD::OnRecordPurchaseFail()");
    }

    public override void OnRecordPurchaseSuccessOnly(
        string orderId,
        string productId,
        float price,
        string currencyType,
        string paymentMethod
    )
    {
        if (RecordsPurchases)
            Log.Warning("TD::OnRecordPurchaseSuccessOnly()");
    }

    public override void OnRecordEvent(string EventName) => Send(EventName, null);

    /// <summary>
    /// Rounds rather than truncates, because a float product can fall just below the whole number
    /// and lose a cent. A price of 4.99 gives 499.
    /// </summary>
    private static int Cents(float price) => (int)MathF.Round(price * 100, MidpointRounding.ToEven);

    /// <summary>
    /// Compares whole cents, and each upper limit is exclusive: 9.99 gives 999 and falls in "0~10",
    /// while 10 gives 1000 and falls in "10~30".
    /// </summary>
    private static string PriceBucket(float price) =>
        Cents(price) switch
        {
            < 1000 => "0~10",
            < 3000 => "10~30",
            < 5000 => "30~50",
            < 10000 => "50~100",
            < 30000 => "100~300",
            < 50000 => "300~500",
            < 100000 => "500~1000",
            _ => "1000以上",
        };

    private static void SendAdEvent(string kind, string outcome, int value) =>
        Send("adevent", new() { ["ad_type"] = kind, [outcome] = value });

    private static void Send(string name, Dictionary<string, object>? parameters) =>
        Sdk.Call("onEvent", name, parameters);
}
