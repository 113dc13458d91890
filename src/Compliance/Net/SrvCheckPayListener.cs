namespace LanternFair.Compliance;

/// <summary>Hands the end of a payment check to two callbacks.</summary>
public sealed class SrvCheckPayListener(Action<PayLimitResponseData>? onResponse, Action<string>? onFail)
    : SrvListener<PayLimitResponseData>(onResponse, onFail),
        ISrvCheckPayListener;
