namespace LanternFair.Compliance;

/// <summary>Asks the Android-side plug-in where the device is.</summary>
public static class RegionDection
{
    public const string PluginClass = "com.ptk.regionplugin.PTKRegionDetection";

    /// <summary>A region code such as "CN".</summary>
    public static string GetCurrentLocale()
    {
        var activity = ThisDevice.Class(ThisDevice.PlayerClass).Read<NativeClass>("currentActivity");
        return ThisDevice.Class(PluginClass).Call<string>("PTKDeviceCurrentLocale", activity);
    }
}
