using System.Text.Json.Serialization;
using Ixa.Extensions;

namespace Ixa;

/// <summary>One entry of the configuration asset.</summary>
public sealed class Data
{
    public string key = "";
    public string value = "";
    public DEVICE_TYPE devicetype;
    public LOAD_TYPE loadtype;
    public bool isdelete;
    public DATA_TYPE datatype;

    [JsonIgnore]
    public string Key => key;

    [JsonIgnore]
    public string Value => value;

    [JsonIgnore]
    public DEVICE_TYPE DeviceType => devicetype;

    [JsonIgnore]
    public LOAD_TYPE LoadType => loadtype;

    [JsonIgnore]
    public DATA_TYPE DataType => datatype;

    /// <summary>Lasts for this run; the file does not change.</summary>
    public void SetValue(string newvalue) => value = newvalue;
}
