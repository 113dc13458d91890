namespace LanternFair.Compliance;

/// <summary>Hands the end of each attempt to register to an action.</summary>
public sealed class RealNameCallbackListener(Action<bool, RegisterResponseData?>? m_OnCallback)
    : IRealNameCallbackListener
{
    public void OnCallback(bool isok, RegisterResponseData? responseData) => m_OnCallback?.Invoke(isok, responseData);
}
