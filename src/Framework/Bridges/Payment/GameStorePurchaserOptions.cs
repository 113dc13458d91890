namespace LanternFair.Framework;

/// <summary>What to buy, and whom to tell how it went.</summary>
public sealed record GameStorePurchaserOptions
{
    public string product = "";
    public Action<IPaymentCallbackMsg>? consumableDelegate;
    public Action<IPaymentCallbackMsg>? nonconsumableDelegate;
    public Action<IPaymentCallbackMsg>? failDelegate;

    /// <summary>Options with the success action in the slot for that kind of product.</summary>
    public static GameStorePurchaserOptions For(
        string product,
        bool isConsumable,
        Action<IPaymentCallbackMsg>? success,
        Action<IPaymentCallbackMsg>? fail
    ) =>
        new()
        {
            product = product,
            consumableDelegate = isConsumable ? success : null,
            nonconsumableDelegate = isConsumable ? null : success,
            failDelegate = fail,
        };
}
