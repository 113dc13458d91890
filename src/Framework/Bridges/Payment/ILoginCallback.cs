namespace LanternFair.Framework;

/// <summary>Hears how a login at the store ended.</summary>
public interface ILoginCallback
{
    void OnLoginComplete(string msg);
    void OnLoginFailed(string error);
}
