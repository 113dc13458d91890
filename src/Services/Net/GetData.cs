using System.Globalization;

namespace IxaTransmission;

/// <summary>One field of a query.</summary>
public struct GetData(string _key, object? _value)
{
    private string key = _key;
    private string value = Text(_value);

    public void EditorSetKey(string _key) => key = _key;

    public void EditorSetValue(object? _value) => value = Text(_value);

    public override readonly string ToString() => $"&{key}={value}";

    /// <summary>The text form as it can stand in an address.</summary>
    internal readonly string Escaped() => $"&{Uri.EscapeDataString(key)}={Uri.EscapeDataString(value)}";

    private static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
