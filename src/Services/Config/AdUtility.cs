using Ixa;

namespace LanternFair.Services;

/// <summary>The ad switches of the configuration asset.</summary>
public static class AdUtility
{
    public static bool IsAd => IxaData.GetString("adenable") == "adon";
    public static int IxaAdRate => IxaData.GetInt("ixaadrate");
    public static bool IsJapan => IxaData.GetString("worldisad") == "off" || ThisDevice.Language == "ja";
}
