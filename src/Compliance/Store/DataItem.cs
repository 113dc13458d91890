namespace LanternFair.Compliance;

/// <summary>A key with a value of one of the store's four types.</summary>
public abstract class DataItem<T>(string key, T value, e_DataType type) : IDataItem
{
    public string Key => key;

    public T Value { get; set; } = value;

    public string GetKey() => Key;

    public e_DataType GetDataType() => type;
}
