namespace LanternFair.Device;

/// <summary>Tells the compliance kit the system's region.</summary>
internal sealed class RegionPlugin : NativeClass
{
    /// <summary>"CN" for "zh-CN" and "zh-Hans-CN"; empty when the locale names no region.</summary>
    public static string PTKDeviceCurrentLocale(Activity activity) =>
        ThisDevice.Locale.Split('-').Skip(1).FirstOrDefault(part => part.Length == 2) ?? "";
}
