using Ixa.Extensions;

namespace Ixa;

/// <summary>Typed reads of the configuration. A default stands in for a missing key, not for a bad value.</summary>
public static class IxaData
{
    private static IxaDataAsset data => IxaDataUtility.LoadAsset();

    public static bool HasKey(string key) => data.HasKey(key);

    public static T? Get<T>(string key) => data.Convert<T>(key);

    public static T? Get<T>(string key, T? defaultvalue) => HasKey(key) ? Get<T>(key) : defaultvalue;

    public static bool GetBool(string key, bool defaultvalue = false) => Get(key, defaultvalue);

    public static int GetInt(string key, int defaultvalue = 0) => Get(key, defaultvalue);

    public static float GetFloat(string key, float defaultvalue = 0) => Get(key, defaultvalue);

    public static string? GetString(string key, string? defaultvalue = null) => Get(key, defaultvalue);
}
