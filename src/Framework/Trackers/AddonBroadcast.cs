/*
 * Fans each tracker call out to the registered add-ons, in the order of their registration.
 * ZorvanesTrackerMgr creates it, registers the add-on and hands it to callers, who need not know
 * which back ends listen. The add-ons run one after another within the call, so an exception in
 * one keeps the call from those after it. Calls are not stored, so an add-on misses those made
 * before it was registered.
 */
namespace LanternFair.Framework;

/// <summary>The tracker that passes every record on to each registered add-on in turn.</summary>
public sealed class AddonBroadcast : ZorvanesTrackerTemplate
{
    private readonly List<ZorvanesTrackerTemplate> addons = [];

    public void RegisterAddon<T>()
        where T : ZorvanesTrackerTemplate, new()
    {
        // One add-on per exact type, so that registering twice does not record everything twice.
        if (!addons.Exists(addon => addon.GetType() == typeof(T)))
            addons.Add(new T());
    }

    /// <summary>
    /// Only one id can be returned, so the first add-on registered decides.
    /// </summary>
    public override string GetChannelID() => addons is [var first, ..] ? first.GetChannelID() : base.GetChannelID();

    /// <summary>
    /// Add-ons must be registered before this call, as RegisterAddon does not initialise what it
    /// adds.
    /// </summary>
    public override void Init() => addons.ForEach(addon => addon.Init());

    public override void SetChargeRecordEnabled(bool value) =>
        addons.ForEach(addon => addon.SetChargeRecordEnabled(value));

    public override void RecordUser() => addons.ForEach(addon => addon.RecordUser());

    public override void RecordServer(string serverName) => addons.ForEach(addon => addon.RecordServer(serverName));

    public override void OnRecordPurchaseRequest(
        string orderId,
        string productId,
        float price,
        string currencyType,
        string paymentMethod
    ) => addons.ForEach(addon => addon.OnRecordPurchaseRequest(orderId, productId, price, currencyType, paymentMethod));

    public override void OnRecordPurchaseSuccess(
        string orderId,
        string productId,
        float price,
        string currencyType,
        string paymentMethod
    ) => addons.ForEach(addon => addon.OnRecordPurchaseSuccess(orderId, productId, price, currencyType, paymentMethod));

    public override void OnRecordPurchaseFail(string orderId, string productId) =>
        addons.ForEach(addon => addon.OnRecordPurchaseFail(orderId, productId));

    public override void OnRecordPurchaseSuccessOnly(
        string orderId,
        string productId,
        float price,
        string currencyType,
        string paymentMethod
    ) =>
        addons.ForEach(addon =>
            addon.OnRecordPurchaseSuccessOnly(orderId, productId, price, currencyType, paymentMethod)
        );

    public override void OnRecordAdEvent(ADAnalyticsType adType, bool isSuccess) =>
        addons.ForEach(addon => addon.OnRecordAdEvent(adType, isSuccess));

    public override void OnRecordEvent(string EventName) => addons.ForEach(addon => addon.OnRecordEvent(EventName));
}
