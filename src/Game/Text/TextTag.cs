namespace LanternFair.Game;

/// <param name="target">The text to mark; "A/B" marks A only where it stands inside B.</param>
/// <param name="tag_code">A colour tag, a wait tag such as "[w0.2]", or a trigger word without a bracket.</param>
public sealed record TextTag(string target, string tag_code)
{
    public bool IsTrigger => !tag_code.Contains('[');

    public bool IsWait => tag_code.Contains("[w");

    public string Mark(string text)
    {
        var (word, phrase) = target.Split('/', 2) is [var first, var second] ? (first, second) : (target, target);
        return text.Replace(phrase, phrase.Replace(word, tag_code + word + (IsWait ? "[/w]" : "[-]")));
    }
}
