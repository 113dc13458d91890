/*
 * Defines the calls a tracker can receive, with empty bodies except for GetChannelID, so a back
 * end overrides only what it records. AddonBroadcast overrides them all to forward them,
 * ZorvanesTrackerTD only some. A method added here must be overridden in AddonBroadcast too, or
 * its calls stop there.
 */
namespace LanternFair.Framework;

/// <summary>The base of the trackers. Each overrides the records that its back end takes.</summary>
public abstract class ZorvanesTrackerTemplate
{
    public virtual void Init() { }

    /// <summary>
    /// Serves a tracker without an id of its own, and a broadcaster without add-ons.
    /// </summary>
    public virtual string GetChannelID() => "tavor8";

    public virtual void SetChargeRecordEnabled(bool value) { }

    public virtual void RecordUser() { }

    public virtual void RecordServer(string serverName) { }

    public virtual void OnRecordPurchaseRequest(
        string orderId,
        string productId,
        float price,
        string currencyType,
        string paymentMethod
    ) { }

    public virtual void OnRecordPurchaseSuccess(
        string orderId,
        string productId,
        float price,
        string currencyType,
        string paymentMethod
    ) { }

    public virtual void OnRecordPurchaseFail(string orderId, string productId) { }

    public virtual void OnRecordPurchaseSuccessOnly(
        string orderId,
        string productId,
        float price,
        string currencyType,
        string paymentMethod
    ) { }

    public virtual void OnRecordAdEvent(ADAnalyticsType adType, bool isSuccess) { }

    public virtual void OnRecordEvent(string EventName) { }
}
