/*
 * Carries the ad settings, which come from two JSON files. ZorvanesAdMgr.GetConfig reads the
 * platform choices into this object and then calls LoadConfigureJson, which fills the id table
 * from the second file. The manager picks its plug-ins by the Android platform fields, and
 * GetAdConfigureID searches the table.
 */
using System.Text.Json.Serialization;

namespace LanternFair.Framework;

/// <summary>Which back end serves each kind of ad, and the table of ad ids.</summary>
public sealed class ScriptableZVADConfig
{
    public const string BANNER_SUFFIX = ".banner";
    public const string APPID_SUFFIX = ".appid";
    public const string APPKEY_SUFFIX = ".appkey";
    public const string INST_SUFFIX = ".inst";
    public const string VIDEO_SUFFIX = ".video";
    public const string VERSION_SUFFIX = ".version";
    public const string CHANNEL_SUFFIX = ".channel";
    public const string TAG_ZVAD = "zvad";
    public const string TAG_NETWORK = "network";
    public const string TAG_MEDIATION = "mediation";
    public const string TAG_ANALYTICS = "analytics";

    /// <summary>
    /// A platform that the JSON leaves out keeps the value given here.
    /// </summary>
    public E_AndroidAdPlatform AndroidBannerPlatform = E_AndroidAdPlatform.ZVADSDK;
    public E_AndroidAdPlatform AndroidInstPlatform = E_AndroidAdPlatform.ZVADSDK;
    public E_AndroidAdPlatform AndroidVideoPlatform = E_AndroidAdPlatform.ZVADSDK;
    public E_IOSAdPlatform IOSBannerPlatform = E_IOSAdPlatform.NETWORK;
    public E_IOSAdPlatform IOSInstPlatform = E_IOSAdPlatform.NETWORK;
    public E_IOSAdPlatform IOSVideoAdPlatform = E_IOSAdPlatform.NETWORK;

    /// <summary>
    /// Kept out of this object's own JSON because LoadConfigureJson fills it from another file.
    /// Until then it is empty, and GetAdConfigureID answers with the empty text.
    /// </summary>
    [JsonIgnore]
    public Dictionary<string, string> AdConfigureIDs = [];

    /// <summary>
    /// The converter lets the JSON give the platform by name, such as "ZVADSDK".
    /// </summary>
    [JsonConverter(typeof(JsonStringEnumConverter))]
    public enum E_AndroidAdPlatform
    {
        NONE = 0,
        ZVADSDK = 1,
    }

    [JsonConverter(typeof(JsonStringEnumConverter))]
    public enum E_IOSAdPlatform
    {
        NONE = 0,
        NETWORK = 2,
    }

    /// <summary>
    /// A read that gives null leaves the present table in place.
    /// </summary>
    public void LoadConfigureJson() =>
        AdConfigureIDs =
            ConfigJson.Read<Dictionary<string, string>>(Settings.ReadText("AndroidConfig/ZVADLocalData.json"))
            ?? AdConfigureIDs;

    /// <summary>The id under that key, whatever its case, or the empty text.</summary>
    public string GetAdConfigureID(string key) =>
        AdConfigureIDs.FirstOrDefault(pair => pair.Key.Equals(key, StringComparison.OrdinalIgnoreCase)).Value ?? "";

    public sealed record GameADIDItem(string Key, string Value);
}
