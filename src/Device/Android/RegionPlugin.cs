namespace LanternFair.Device;

/// <summary>Tells the compliance kit the system's region, unless a setting names another.</summary>
internal sealed class RegionPlugin : NativeClass
{
    public static string PTKDeviceCurrentLocale(Activity activity) =>
        Settings.Get("Compliance.json", "Region").Trim() is { Length: > 0 } chosen
            ? chosen.ToUpperInvariant()
            : SystemRegion();

    /// <summary>"CN" for "zh-CN" and "zh-Hans-CN"; empty when the locale names no region.</summary>
    private static string SystemRegion() =>
        ThisDevice.Locale.Split('-').Skip(1).FirstOrDefault(part => part.Length == 2) ?? "";
}
