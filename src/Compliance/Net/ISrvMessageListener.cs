namespace LanternFair.Compliance;

/// <summary>Hears of the texts that a reply wants shown in place of the kit's own.</summary>
public interface ISrvMessageListener
{
    void onUpdate(IReadOnlyDictionary<string, string> messages);
}
