using System.Text.Json;

namespace LanternFair.Framework;

/// <summary>Reads the store's answers. A damaged one must not keep its caller waiting, so nothing is thrown.</summary>
internal static class PaymentJson
{
    /// <summary>Null for no text, and, with an error in the log, for text that is no <typeparamref name="T"/>.</summary>
    public static T? Read<T>(string? json)
        where T : class => ConfigJson.Read<T>(json, error => Log.Error($"Cannot read the store's answer: {error}"));

    /// <summary>Copies a member of an object, if it is there and holds a <typeparamref name="T"/>.</summary>
    public static void Take<T>(this Dictionary<string, JsonElement> members, string name, ref T target)
    {
        try
        {
            if (members.TryGetValue(name, out var member) && member.Deserialize<T>() is { } value)
                target = value;
        }
        catch (JsonException)
        {
            // A member of another type counts as absent.
        }
    }
}
