namespace Ixa.Extensions;

public static class IxaConstans
{
    /// <summary>Where editor tooling keeps the configuration asset.</summary>
    public const string SETTING_PATH = "Assets/Resources/Data/IxaDataAsset.asset";
}
