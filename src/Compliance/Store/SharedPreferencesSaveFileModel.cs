/*
 * Holds the stored values in memory and turns them into JSON and back. Each type of value has its
 * own array, and the runtime type of the value or default passed in decides which one is used.
 * Reads and updates share Find, so both reach the same item, the first whose key matches without
 * regard to case. HasKey and DeleteKey go through Matches instead, which wants the exact key.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace LanternFair.Compliance;

/// <summary>What the kit's store file holds: one array to each type of value.</summary>
public sealed class SharedPreferencesSaveFileModel
{
    /// <summary>
    /// NaN and the infinities are written as named literals, since the serializer would otherwise
    /// throw on such a float. The other two options turn a null in a non-nullable member, or a
    /// missing constructor argument, into a JsonException, which the loader handles as an
    /// unreadable file. They do not cover null elements of an array, so FromJson looks for those
    /// itself.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public StringItem[] StringData { get; set; } = [];
    public IntItem[] IntData { get; set; } = [];
    public FloatItem[] FloatData { get; set; } = [];
    public BoolItem[] BoolData { get; set; } = [];

    /// <exception cref="JsonException">The text is not a model.</exception>
    public static SharedPreferencesSaveFileModel FromJson(string json) =>
        JsonSerializer.Deserialize<SharedPreferencesSaveFileModel>(json, Format) is { } model
        && model.Items().All(item => item is not null)
            ? model
            : throw new JsonException("The store holds null in place of an object.");

    public string ToJson() => JsonSerializer.Serialize(this, Format);

    /// <summary>
    /// A new list on each call, so it is a snapshot: later additions to the arrays do not show in
    /// it.
    /// </summary>
    public IEnumerable<IDataItem> Items() => [.. StringData, .. BoolData, .. FloatData, .. IntData];

    /// <summary>The value stored among those of the default's type, whatever the case of its key.</summary>
    public object? GetValueFromKey(string key, object? defaultValue) =>
        defaultValue switch
        {
            null or string when Find(StringData, key) is { } item => item.Value,
            int when Find(IntData, key) is { } item => item.Value,
            float when Find(FloatData, key) is { } item => item.Value,
            bool when Find(BoolData, key) is { } item => item.Value,
            _ => defaultValue,
        };

    /// <summary>Changes the item that a read of this key finds, or adds one. Null counts as a string.</summary>
    public void UpdateOrAddData(string key, object? value)
    {
        // The check and both setters must sort values into types alike; a new type needs a branch
        // in each of them, and in GetValueFromKey.
        if (HasKeyFromObject(key, value))
            SetValueForExistingKey(key, value);
        else
            SetValueForNewKey(key, value);
    }

    /// <summary>Whether that very key is stored, with the given type or with any.</summary>
    public bool HasKey(string key, e_DataType? type = null) => Items().Any(item => Matches(item, key, type));

    /// <summary>Removes that very key from the items of the given type, or from all.</summary>
    public void DeleteKey(string key, e_DataType? type = null)
    {
        // Each array is replaced by a filtered copy, so every item with that exact key goes, and
        // with no match the contents stay the same.
        StringData = Array.FindAll(StringData, Stays);
        IntData = Array.FindAll(IntData, Stays);
        FloatData = Array.FindAll(FloatData, Stays);
        BoolData = Array.FindAll(BoolData, Stays);

        bool Stays(IDataItem item) => !Matches(item, key, type);
    }

    private static bool Matches(IDataItem item, string key, e_DataType? type) =>
        item.GetKey() == key && (type is null || item.GetDataType() == type);

    /// <summary>
    /// With several keys that differ only in case, the first in the array wins.
    /// </summary>
    private static DataItem<T>? Find<T>(IEnumerable<DataItem<T>> items, string key) =>
        items.FirstOrDefault(item => item.Key.Equals(key, StringComparison.OrdinalIgnoreCase));

    private bool HasKeyFromObject(string key, object? value) =>
        value switch
        {
            int => Find(IntData, key) is not null,
            float => Find(FloatData, key) is not null,
            bool => Find(BoolData, key) is not null,
            _ => Find(StringData, key) is not null,
        };

    /// <summary>
    /// Expects that HasKeyFromObject has just found the key; without a match the assignment is
    /// skipped and the value is lost.
    /// </summary>
    private void SetValueForExistingKey(string key, object? value)
    {
        if (value is int whole)
            Find(IntData, key)?.Value = whole;
        else if (value is float real)
            Find(FloatData, key)?.Value = real;
        else if (value is bool flag)
            Find(BoolData, key)?.Value = flag;
        else
            Find(StringData, key)?.Value = (string?)value;
    }

    /// <summary>
    /// Null fails all three type tests and ends up among the strings. A value of another type, such
    /// as a long, would throw at the cast there.
    /// </summary>
    private void SetValueForNewKey(string key, object? value)
    {
        if (value is int whole)
            IntData = [.. IntData, new(key, whole)];
        else if (value is float real)
            FloatData = [.. FloatData, new(key, real)];
        else if (value is bool flag)
            BoolData = [.. BoolData, new(key, flag)];
        else
            StringData = [.. StringData, new(key, (string?)value)];
    }

    public sealed class StringItem(string key, string? value) : DataItem<string?>(key, value, e_DataType.STRING);

    public sealed class IntItem(string key, int value) : DataItem<int>(key, value, e_DataType.INT);

    public sealed class FloatItem(string key, float value) : DataItem<float>(key, value, e_DataType.FLOAT);

    public sealed class BoolItem(string key, bool value) : DataItem<bool>(key, value, e_DataType.BOOL);
}
