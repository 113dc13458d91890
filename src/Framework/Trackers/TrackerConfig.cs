namespace LanternFair.Framework;

/// <summary>A tracker's configuration file, which counts as empty when it cannot be read.</summary>
public abstract class TrackerConfig<TFile>
    where TFile : class, new()
{
    public TFile Config { get; private set; } = new();

    public static TFile Load(string? json) => ConfigJson.LoadOrDefaults<TFile>(json);

    public void ReadConfig(string? json) => Config = Load(json);
}
