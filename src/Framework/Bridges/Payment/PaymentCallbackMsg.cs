/*
 * Carries one text to a purchase callback, empty when none is given.
 */
namespace LanternFair.Framework;

public sealed class PaymentCallbackMsg(string tMsg = "") : IPaymentCallbackMsg
{
    public string GetMsg() => tMsg;
}
