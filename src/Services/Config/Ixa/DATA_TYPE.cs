using System.Text.Json.Serialization;

namespace Ixa.Extensions;

/// <summary>The section of the server's settings file that holds an entry.</summary>
[JsonConverter(typeof(JsonStringEnumConverter))]
public enum DATA_TYPE
{
    APPLI,
    GAME,
}
