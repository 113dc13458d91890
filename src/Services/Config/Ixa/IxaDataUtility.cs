namespace Ixa.Extensions;

/// <summary>Loads the configuration asset, once in a run. A missing or damaged file gives one without entries.</summary>
public static class IxaDataUtility
{
    public static IxaDataAsset GetAssetData => LoadAsset();

    public static IxaDataAsset LoadAsset() => Run.State<State>().assetdata;

    private sealed class State
    {
        public readonly IxaDataAsset assetdata =
            ConfigJson.Read<IxaDataAsset>(Settings.ReadText("Data/IxaDataAsset.json")) ?? new();
    }
}
