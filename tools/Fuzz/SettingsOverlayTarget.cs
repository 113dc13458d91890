/*
 * Lays the input, decoded as UTF-8, over a sandboxed game's configuration, reads some settings
 * back and plays a frame.
 */
using Ixa;
using LanternFair.Services;

namespace LanternFair.Fuzz;

/// <summary>The server's settings file, laid over the configuration.</summary>
public static class SettingsOverlayTarget
{
    public static void Read(byte[] input)
    {
        using var sandbox = new Sandbox();
        LoadXmlUtility.XMLAnalysis(System.Text.Encoding.UTF8.GetString(input));
        _ = (IxaData.GetString("adenable"), AdUtility.IsAd, AdUtility.IxaAdRate);
        sandbox.Frames();
    }
}
