namespace LanternFair.Framework;

/// <summary>The addresses, ids and keys that differ from one release of the app to another.</summary>
public static class AppSettings
{
    public const string FileName = "App.json";

    public static string Get(string key) => Settings.Get(FileName, key);
}
