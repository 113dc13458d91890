using System.Text.Json.Serialization;

namespace Ixa.Extensions;

/// <summary>The device that an entry holds for.</summary>
[JsonConverter(typeof(JsonStringEnumConverter))]
public enum DEVICE_TYPE
{
    ALL,
    ANDROID,
    IOS,
}
