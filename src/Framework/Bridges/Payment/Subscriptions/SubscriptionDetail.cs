/*
 * Holds the state of one subscription, filled either from a receipt or from JSON. The receipt
 * constructor works out the state by comparing the dates with the clock once, so it does not
 * change by itself when the expiry date passes later. FromJson takes over a state that was already
 * decided, and UpdateState sets one by hand. The expiry and cancel dates come from a receipt
 * alone; otherwise they stay at the minimum date.
 */
using System.Text.Json;
using static LanternFair.Framework.SubscriptionStates;

namespace LanternFair.Framework;

/// <summary>How one subscription stands.</summary>
public sealed class SubscriptionDetail
{
    private const int NonRenewing = 2;
    private const int AutoRenewable = 3;

    /// <summary>
    /// Lower bound for a believable purchase time, 946684800000 in milliseconds.
    /// </summary>
    private static readonly long EarliestPurchase = new DateTimeOffset(
        2000,
        1,
        1,
        0,
        0,
        0,
        TimeSpan.Zero
    ).ToUnixTimeMilliseconds();
    /// <summary>
    /// Upper bound; FromUnixTimeMilliseconds throws for anything later.
    /// </summary>
    private static readonly long LatestPurchase = DateTimeOffset.MaxValue.ToUnixTimeMilliseconds();

    public string productId = "";
    public string sku = "";
    public string transactionId = "";
    public string originalTransactionId = "";
    public int state = SUBSCRIPTION_UNAVAILABLE;
    public bool autoRenewing;
    public bool freeTrial;
    public bool introductoryPricePeriod;

    /// <summary>Milliseconds since the start of 1970, UTC.</summary>
    public long purchaseDateTicks;

    private readonly DateTime m_SubscriptionExpireDate;
    private readonly DateTime m_SubscriptionCancelDate;
    private DateTime m_PurchaseDate;

    public SubscriptionDetail() { }

    public SubscriptionDetail(string productId) => this.productId = sku = productId;

    /// <summary>
    /// sku keeps the id passed in, while productId is then replaced by the receipt's, so the two
    /// may differ.
    /// </summary>
    public SubscriptionDetail(string productId, AppleInAppPurchaseReceipt receipt)
        : this(productId)
    {
        this.productId = receipt.productID;
        m_PurchaseDate = receipt.purchaseDate;
        // Subtraction ignores the kind of a date, so a local one must become UTC first. A missing
        // date gives a large negative number, which GetPurchaseDate turns back into the minimum
        // date.
        purchaseDateTicks = (long)(Utc(m_PurchaseDate) - DateTime.UnixEpoch).TotalMilliseconds;
        m_SubscriptionExpireDate = receipt.subscriptionExpirationDate;
        m_SubscriptionCancelDate = receipt.cancellationDate;
        // Other product types keep SUBSCRIPTION_UNAVAILABLE and empty transaction ids.
        if (receipt.productType is not (AutoRenewable or NonRenewing))
            return;

        transactionId = receipt.transactionID;
        originalTransactionId = receipt.originalTransactionIdentifier;
        // Settled without looking at the dates; autoRenewing stays false.
        if (receipt.productType == NonRenewing)
        {
            state = SUBSCRIPTION_CANCEL;
            return;
        }

        // Read once, so that the checks below compare with the same moment.
        var now = Time.Clock.GetUtcNow().UtcDateTime;
        // Year 1 marks a date that the receipt lacks. Without that test a missing date would lie
        // before now and count as a cancellation.
        var cancelled = m_SubscriptionCancelDate.Year > 1 && Utc(m_SubscriptionCancelDate) < now;
        var expired = m_SubscriptionExpireDate.Year > 1 && Utc(m_SubscriptionExpireDate) < now;
        autoRenewing = !cancelled && !expired;
        introductoryPricePeriod = receipt.isIntroductoryPricePeriod == 1;
        freeTrial = receipt.isFreeTrial == 1;
        // The order matters, as expiry outranks cancellation. Cancelled on 1 June with expiry on
        // 30 June gives SUBSCRIPTION_CANCEL on 10 June, but SUBSCRIPTION_EXPIRED on 1 July. With
        // neither date, the last case applies.
        state =
            expired ? SUBSCRIPTION_EXPIRED
            : cancelled ? SUBSCRIPTION_CANCEL
            : Utc(m_SubscriptionExpireDate) >= now ? SUBSCRIPTION_PURCHASED
            : SUBSCRIPTION_UNAVAILABLE;
    }

    /// <summary>Takes each member that is there with the right type. False when the text is no JSON object.</summary>
    public bool FromJson(string? json)
    {
        // Leaves before any field is touched, so a failed read keeps the old values.
        if (PaymentJson.Read<Dictionary<string, JsonElement>>(json) is not { } members)
            return false;

        // A member that is absent or of the wrong type keeps the value it had, not the default,
        // which matters when an object is read into twice.
        members.Take(nameof(productId), ref productId);
        members.Take(nameof(sku), ref sku);
        members.Take(nameof(transactionId), ref transactionId);
        members.Take(nameof(originalTransactionId), ref originalTransactionId);
        members.Take(nameof(state), ref state);
        members.Take(nameof(autoRenewing), ref autoRenewing);
        members.Take(nameof(purchaseDateTicks), ref purchaseDateTicks);
        members.Take(nameof(freeTrial), ref freeTrial);
        members.Take(nameof(introductoryPricePeriod), ref introductoryPricePeriod);
        return true;
    }

    public string ToJson() => FrameworkUtils.JsonSerialize(this, isIntend: false);

    public void UpdateSku(string newSku) => sku = newSku;

    /// <summary>
    /// Keeps autoRenewing in step with the state: SUBSCRIPTION_PURCHASED turns it on, any other
    /// value turns it off.
    /// </summary>
    public void UpdateState(int newState) => (state, autoRenewing) = (newState, newState == SUBSCRIPTION_PURCHASED);

    public string GetProductId() => productId;

    public bool IsAutoRenewing() => autoRenewing;

    public bool IsExpired() => state == SUBSCRIPTION_EXPIRED;

    /// <summary>The minimum date when the store's time is one at which nothing can have been bought.</summary>
    public DateTime GetPurchaseDate()
    {
        // Zero means that no time was given, so the stored date is returned as it is. Otherwise
        // the date is worked out anew at each call and follows changes to the public field.
        if (purchaseDateTicks != 0)
        {
            // A time in seconds, such as 1700000000, falls below the lower bound and gives the
            // minimum date, not a day in January 1970.
            m_PurchaseDate =
                purchaseDateTicks >= EarliestPurchase && purchaseDateTicks <= LatestPurchase
                    ? DateTimeOffset.FromUnixTimeMilliseconds(purchaseDateTicks).UtcDateTime
                    : DateTime.MinValue;
        }
        return m_PurchaseDate;
    }

    /// <summary>
    /// Returned as the receipt gave it, without conversion to UTC.
    /// </summary>
    public DateTime GetSubscriptionExpireDate() => m_SubscriptionExpireDate;

    public DateTime GetSubscriptionCancelDate() => m_SubscriptionCancelDate;

    // A receipt's dates are UTC unless they say otherwise.
    private static DateTime Utc(DateTime date) => date.Kind == DateTimeKind.Local ? date.ToUniversalTime() : date;
}
