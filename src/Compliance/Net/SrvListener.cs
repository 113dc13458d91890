namespace LanternFair.Compliance;

/// <summary>A listener made of two callbacks, either of which may be left out.</summary>
public abstract class SrvListener<TResult>(Action<TResult>? m_onResponse, Action<string>? m_onFail)
    : ISrvListener<TResult>
{
    public void onResponse(TResult result) => m_onResponse?.Invoke(result);

    public void onFail(string msg) => m_onFail?.Invoke(msg);
}
