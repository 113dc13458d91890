using System.Text.Json.Serialization;

namespace Ixa.Extensions;

/// <summary>Whether the server's settings file may replace an entry's value.</summary>
[JsonConverter(typeof(JsonStringEnumConverter))]
public enum LOAD_TYPE
{
    ON,
    OFF,
}
