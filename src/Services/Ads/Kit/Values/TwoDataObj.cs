namespace AdDataExtension;

/// <summary>A value of any type under a key.</summary>
public sealed class TwoDataObj(string key, object? value)
{
    public string Key => key;
    public object? Value => value;
}
