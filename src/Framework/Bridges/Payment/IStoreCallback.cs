namespace LanternFair.Framework;

/// <summary>The messages that a store sends to its back end.</summary>
public interface IStoreCallback
{
    void OnProcessPurchaseCallback(string message);
    void OnPurchaseFailedCallback(string message);
    void OnRestoreCallback(string message);
    void OnRequestPurchaseCallback(string message);
    void OnPriceGetCallback(string message);
}
