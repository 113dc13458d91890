using System.Text.Json;

namespace LanternFair.Engine;

/// <summary>The files of assets/config. One of the same name in the data folder overrides the packaged one.</summary>
public static class Settings
{
    /// <summary>The whole text of the file that holds, or null when there is none.</summary>
    public static string? ReadText(string file) => ReadOverride(file) ?? ReadPackaged(file);

    /// <summary>A value of a file that is one JSON object of strings; empty when it has none.</summary>
    /// <remarks>An override needs to list only the keys that it changes. Each file is read once in a run.</remarks>
    public static string Get(string file, string key) => Values(file).GetValueOrDefault(key) ?? "";

    /// <summary>A value that must have a certain form. An override that lacks it is logged and gives way.</summary>
    public static string Get(string file, string key, Predicate<string> isWellFormed)
    {
        if (!isWellFormed(Get(file, key)))
        {
            Log.Error($"Ignoring a malformed {key} in {file}.");
            Values(file)[key] = Parse(file, ReadPackaged(file)).GetValueOrDefault(key);
        }
        return Get(file, key);
    }

    private static Dictionary<string, string?> Values(string file)
    {
        var files = Run.State<State>().Files;
        if (!files.TryGetValue(file, out var values))
        {
            files[file] = values = Parse(file, ReadPackaged(file));
            foreach (var (name, value) in Parse(file, ReadOverride(file)))
                values[name] = value;
        }
        return values;
    }

    private static string? ReadPackaged(string file) => PackagedFiles.ReadText($"config/{file}");

    private static string? ReadOverride(string file) =>
        PackagedFiles.Decode(PackagedFiles.ReadWithin(Run.Current.Host.DataFolder, file));

    private static Dictionary<string, string?> Parse(string file, string? json)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(json ?? "{}") ?? [];
        }
        catch (JsonException exception)
        {
            Log.Error($"Ignoring a damaged {file}: {exception.Message}");
            return [];
        }
    }

    private sealed class State
    {
        public readonly Dictionary<string, Dictionary<string, string?>> Files = [];
    }
}
