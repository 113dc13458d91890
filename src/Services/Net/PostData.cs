namespace IxaTransmission;

/// <summary>One field of a form. Only texts and 32-bit integers are sent.</summary>
public readonly struct PostData(string _key, object? _value)
{
    public string Key => _key;
    public object? Value => _value;
}
