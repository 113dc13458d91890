namespace LanternFair.Framework;

/// <summary>A tracker's configuration file, which counts as empty when it cannot be read.</summary>
public abstract class TrackerConfig<TFile>
    where TFile : class, new()
{
    public TFile Config { get; private set; } = new();

    public static TFile Load(string? json)
    {
        var isObject = json is not null && json.Contains('{') && json.Contains('}');
        Log.Info(isObject ? "Load QConfigFile... ok" : "Load QConfigFile... failed");
        return (isObject ? ConfigJson.Read<TFile>(json) : null) ?? new();
    }

    public void ReadConfig(string? json) => Config = Load(json);
}
