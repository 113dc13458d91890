namespace LanternFair.Compliance;

/// <summary>Hands a reply's texts to a callback.</summary>
public sealed class SrvMessageListener(Action<IReadOnlyDictionary<string, string>>? m_onUpdate) : ISrvMessageListener
{
    public void onUpdate(IReadOnlyDictionary<string, string> messages) => m_onUpdate?.Invoke(messages);
}
