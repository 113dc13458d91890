namespace LanternFair.Engine;

/// <summary>Small values by key that outlive the run. Changes are on disk by the end of their frame.</summary>
/// <remarks>A key holds one type; reading it as another gives the default.</remarks>
public static class Preferences
{
    private const double RetrySeconds = 5;

    private static State Own => Run.State<State>();

    public static bool Has(string key) => Own.Values.ContainsKey(key);

    /// <summary>The value as it is stored: a string, an int or a float. Null when there is none.</summary>
    public static object? Get(string key) => Own.Values.GetValueOrDefault(key);

    public static string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Get(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Get(key) as float? ?? fallback;

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void Delete(string key) => Own.Changed |= Own.Values.Remove(key);

    public static void DeleteAll()
    {
        Own.Changed |= Own.Values.Count > 0;
        Own.Values.Clear();
    }

    /// <summary>Writes any changes now. A write that fails is tried again a little later.</summary>
    public static void Flush()
    {
        var state = Own;
        if (!state.Changed)
            return;
        state.Changed = !PreferenceFile.TrySave(state.Values);
        state.NextTry = state.Changed ? Time.RealNow + RetrySeconds : 0;
    }

    internal static void FlushIfDue()
    {
        if (Time.RealNow >= Own.NextTry)
            Flush();
    }

    private static void Set(string key, object value)
    {
        if (value.Equals(Get(key)))
            return;
        Own.Values[key] = value;
        Own.Changed = true;
    }

    private sealed class State
    {
        public readonly Dictionary<string, object> Values = PreferenceFile.Load();
        public bool Changed;
        public double NextTry;
    }
}
