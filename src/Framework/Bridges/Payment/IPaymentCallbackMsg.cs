namespace LanternFair.Framework;

/// <summary>What a purchase ended with: the store's answer, or the reason for a failure.</summary>
public interface IPaymentCallbackMsg
{
    string GetMsg();
}
