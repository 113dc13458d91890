using System.Globalization;
using System.Text.Json.Serialization;
using Ixa.Extensions;

namespace Ixa;

/// <summary>The key-value configuration. Of several entries with one key, the first for this device holds.</summary>
public sealed class IxaDataAsset : IJsonOnDeserialized
{
    public bool isconect;
    public List<Data> datas = [];

    public Data[] GetDatas => [.. datas];

    public int Count => datas.Count;

    public bool HasKey(string key) => datas.Exists(entry => entry.Key == key);

    /// <summary>The entry's text as a bool, int, float or string; the type's zero when there is no such value.</summary>
    public T? Convert<T>(string key)
    {
        if (datas.Find(entry => entry.Key == key && entry.DeviceType != DEVICE_TYPE.IOS)?.Value is not { } text)
            return default;
        object value = default(T) switch
        {
            bool => text.Equals("true", StringComparison.OrdinalIgnoreCase),
            int => int.TryParse(text, CultureInfo.InvariantCulture, out var whole) ? whole : 0,
            float => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) ? real : 0f,
            _ => text,
        };
        return value.GetType() == typeof(T) ? (T)value : default;
    }

    // A file written by hand may hold null where a list or an entry belongs.
    void IJsonOnDeserialized.OnDeserialized() => datas = datas?.FindAll(entry => entry is not null) ?? [];
}
