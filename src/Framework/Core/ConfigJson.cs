using System.Text.Json;

namespace LanternFair.Framework;

/// <summary>Reads configuration files, none of which may stop the app by being damaged.</summary>
public static class ConfigJson
{
    /// <summary>The record that the text holds. Null for no text, and, with an error in the log, for any other text.</summary>
    public static T? Read<T>(string? json)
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
            Log.Error($"Cannot read the {typeof(T).Name} settings: {exception.Message}");
            return null;
        }
    }
}
