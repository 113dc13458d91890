namespace LanternFair.Framework;

/// <summary>The store's answer about the player's subscriptions.</summary>
public sealed class SubscriptionResponseData
{
    public const int RESPONSE_OK = 0;

    public int code;
    public List<SubscriptionDetail?>? result;

    /// <summary>The last detail for that product; none when the store reported an error.</summary>
    public SubscriptionDetail? GetDetailByProductId(string id) =>
        code == RESPONSE_OK ? result?.FindLast(detail => detail?.productId == id) : null;
}
