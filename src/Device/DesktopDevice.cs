using com.pevrin.zorvanes.plugin;
using LanternFair.Compliance;
using LanternFair.Services;

namespace LanternFair.Device;

/// <summary>A computer standing in for the phone: the Android-side classes that the game calls, with no window needed.</summary>
public static class DesktopDevice
{
    /// <summary>A host for the whole game, which keeps its saves in that folder.</summary>
    /// <param name="copyText">Puts a text on the clipboard.</param>
    public static Host CreateHost(string dataFolder, Action<string>? copyText = null) =>
        new()
        {
            Content = new GameContent(),
            DataFolder = dataFolder,
            Device = new DeviceProfile { BundleId = Constans.バンドル名 }
                .WithClass(ThisDevice.PlayerClass, () => new Player())
                .WithClass(ZVCoreUtils.JAVA_CLASS, () => new CoreUtilities(copyText))
                .WithClass(ZVCoreUtils.ApkHelperClass, () => new PackageUtilities())
                .WithClass(ZVADSDK.MGR_CLASS_NAME, () => new AdBridge())
                .WithClass(ZorvanePaymentAndroidMgr.AndroidConfig.MGR_CLASS_NAME, () => new PaymentBridge())
                .WithClass(ZorvanesTrackerTD.SdkClass, () => new LoggedService("Analytics"))
                .WithClass(ZorvanesTrackerTenjin.SdkClass, () => new LoggedService("Attribution"))
                .WithClass(WebView.DeviceClass, () => new WebPage())
                .WithClass(RegionDection.PluginClass, () => new RegionPlugin()),
        };
}
