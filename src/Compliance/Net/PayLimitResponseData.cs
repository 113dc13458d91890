/*
 * Holds the restriction that a payment reply names, or no limit when built without an argument.
 * Read takes the server's value first, then lets the simulation switch replace it.
 */
namespace LanternFair.Compliance;

/// <summary>Which cap a payment runs into.</summary>
public sealed class PayLimitResponseData(int restrictType = PlayTimeKit.PAYMENT_RESTRICT_TYPE_NO_LIMIT)
{
    public int restrictType = restrictType;

    public int getRestrictType() => restrictType;

    public void checkSimulateData()
    {
        // With the switch off, the server's value stands.
        if (CommonConfig.getInstance() is { useSimulateLoginData: true } config)
            restrictType = config.simulatePaymentRestrictType;
    }

    internal static PayLimitResponseData Read(JsonMembers reply)
    {
        var data = new PayLimitResponseData(reply.Int("restrictType"));
        data.checkSimulateData();
        return data;
    }
}
