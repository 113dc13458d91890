using System.Text.Json;

namespace LanternFair.Framework;

/// <summary>Reads configuration files, none of which may stop the app by being damaged.</summary>
public static class ConfigJson
{
    /// <summary>The record that the text holds. Null for no text, and, with an error in the log, for any other text.</summary>
    public static T? Read<T>(string? json)
        where T : class =>
        Read<T>(json, error => Log.Error($"Cannot read the {typeof(T).Name} settings: {error.Message}"));

    /// <summary>Logs whether there was a record to load, and gives the defaults when there is none.</summary>
    internal static T LoadOrDefaults<T>(string? json)
        where T : class, new()
    {
        var isObject = LooksLikeObject(json);
        Log.Info($"Load {typeof(T).Name}... {(isObject ? "ok" : "failed")}");
        return (isObject ? Read<T>(json) : null) ?? new();
    }

    /// <summary>Whether the text has both braces, which tells a record from an error text or a missing file.</summary>
    internal static bool LooksLikeObject(string? text) => text is not null && text.Contains('{') && text.Contains('}');

    internal static T? Read<T>(string? json, Action<JsonException> report)
        where T : class
    {
        if (string.IsNullOrWhiteSpace(json))
            return null;
        try
        {
            return FrameworkUtils.JsonDeserialize<T>(json) ?? throw new JsonException("It has the wrong shape.");
        }
        catch (JsonException exception)
        {
            report(exception);
            return null;
        }
    }
}
