using System.Text.Json;

namespace LanternFair.Compliance;

/// <summary>The members of a JSON object. One that is absent or null reads as false, 0 or null.</summary>
/// <remarks>Every way in which the text can be wrong ends in a <see cref="JsonException"/>.</remarks>
internal readonly struct JsonMembers(Dictionary<string, JsonElement> members)
{
    private static readonly JsonSerializerOptions Lenient = new(JsonSerializerDefaults.Web);

    public static JsonMembers Parse(string json) =>
        new(
            JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json)
                ?? throw new JsonException("Null is not an object.")
        );

    public bool Flag(string name) => Read<bool?>(name) ?? false;

    public int Int(string name) => Read<int?>(name) ?? 0;

    public long Long(string name) => Read<long?>(name) ?? 0;

    public string? Text(string name) => Read<string>(name);

    public JsonMembers Object(string name) => new(Read<Dictionary<string, JsonElement>>(name) ?? []);

    private T? Read<T>(string name) =>
        members.TryGetValue(name, out var member) ? member.Deserialize<T>(Lenient) : default;
}
