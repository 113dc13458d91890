/*
 * Names the states as plain integers. FromJson takes such numbers straight from the store's text
 * without a range check, so the values must not be renumbered.
 */
namespace LanternFair.Framework;

/// <summary>The values of <see cref="SubscriptionDetail.state"/>.</summary>
public static class SubscriptionStates
{
    public const int SUBSCRIPTION_UNAVAILABLE = 0;
    public const int SUBSCRIPTION_PURCHASED = 1;
    public const int SUBSCRIPTION_CANCEL = 2;
    public const int SUBSCRIPTION_IN_GRACE_PERIOD = 3;
    public const int SUBSCRIPTION_EXPIRED = 13;
}
