namespace LanternFair.Engine;

/// <summary>The fields of a form POST, which are sent in this order, URL-encoded, in UTF-8.</summary>
public sealed class WebForm : List<KeyValuePair<string, string>>
{
    public void Add(string name, string value) => Add(new(name, value));
}
