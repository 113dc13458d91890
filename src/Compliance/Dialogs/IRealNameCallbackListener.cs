namespace LanternFair.Compliance;

/// <summary>Hears how each attempt to register ended.</summary>
public interface IRealNameCallbackListener
{
    void OnCallback(bool isok, RegisterResponseData? responseData);
}
