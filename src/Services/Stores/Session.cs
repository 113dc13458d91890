/*
 * Keeps values of several types in one table that belongs to the current run, and reads them back
 * by type. The types share one key space: a key holds one value, and a read as another type yields
 * that type's default. Integers are shifted on the way in and back on the way out, so both halves
 * must change together.
 */
namespace LanternFair.Services;

/// <summary>Typed values that last for the run. A read with a value stores that value when the key is missing.</summary>
public static class Session
{
    // Keeps a score from being found in memory by its value.
    private const int Mask = 0x2F6B_41D9;

    private static Dictionary<string, object?> d => Run.State<State>().Table;

    public static void SetInt(string key, int value) => Set(key, unchecked(value + Mask));

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetBoolean(string key, bool value) => Set(key, value);

    public static int GetInt(string key) => unchecked(Get<int?>(key) - Mask) ?? 0;

    public static float GetFloat(string key) => Get<float>(key);

    public static string? GetString(string key) => Get<string>(key);

    public static bool GetBoolean(string key) => Get<bool>(key);

    /// <summary>
    /// Masks the fallback as SetInt does, because the plain read takes the mask off: a fallback of
    /// 5 is stored as 5 + Mask and returned as 5.
    /// </summary>
    public static int GetInt(string key, int value) => GetInt(Ensure(key, unchecked(value + Mask)));

    public static float GetFloat(string key, float value) => GetFloat(Ensure(key, value));

    public static string? GetString(string key, string value) => GetString(Ensure(key, value));

    public static bool GetBoolean(string key, bool value) => GetBoolean(Ensure(key, value));

    public static void Delete(string key) => d.Remove(key);

    public static void AllDelete() => d.Clear();

    public static void ShowTable() =>
        Log.Info(
            "ShowTable Session\n"
                + string.Concat(d.Select(pair => FormattableString.Invariant($"\n{pair.Key} -> {pair.Value}")))
        );

    private static T? Get<T>(string key) => d.GetValueOrDefault(key) is T value ? value : default;

    private static void Set<T>(string key, T value) => d[key] = value;

    /// <summary>
    /// Adds the value only when the key is absent and returns the key for the plain read. A key
    /// already held with another type is left alone, so that read gives the default, not the
    /// fallback.
    /// </summary>
    private static string Ensure(string key, object value)
    {
        d.TryAdd(key, value);
        return key;
    }

    private sealed class State
    {
        public readonly Dictionary<string, object?> Table = [];
    }
}
