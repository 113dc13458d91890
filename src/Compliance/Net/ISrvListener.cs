namespace LanternFair.Compliance;

/// <summary>Hears how a request ended: with the server's answer, or with a text that says why there is none.</summary>
public interface ISrvListener<in TResult>
{
    void onResponse(TResult result);

    void onFail(string msg);
}
