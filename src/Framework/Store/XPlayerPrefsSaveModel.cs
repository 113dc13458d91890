/*
 * Holds the values in six dictionaries, one per type, and answers reads straight from them. Each
 * setter goes through Set, which updates the entry and raises isChanged, the flag that lets Save
 * write. The types do not share keys: an int "a" and a string "a" exist side by side, and a getter
 * looks only in its own pool. HasKey, RemoveKey and DeleteAll work across the pools through Pools.
 */
using System.Collections;

namespace LanternFair.Framework;

/// <summary>
/// The store in memory: a pool for each type, in which keys that differ only in case are one key.
/// A pool that a file lacks reads as empty, so one missing pool costs none of the others.
/// </summary>
public sealed partial class XPlayerPrefsSaveModel
{
    public Dictionary<string, UString> strPool = NewPool<UString>();

    public Dictionary<string, UFloat> floatPool = NewPool<UFloat>();

    public Dictionary<string, UInteger> intPool = NewPool<UInteger>();

    public Dictionary<string, UBoolean> boolPool = NewPool<UBoolean>();

    public Dictionary<string, UVector2> vector2Pool = NewPool<UVector2>();

    public Dictionary<string, UVector3> vector3Pool = NewPool<UVector3>();

    /// <summary>
    /// Raised by each change and each load, and lowered by Save after a successful write. A new
    /// method that alters a pool must raise it too, or its change may not be saved.
    /// </summary>
    private bool isChanged;

    /// <summary>
    /// A new pool must be listed here, or HasKey, RemoveKey and DeleteAll pass it by; TryTakePools
    /// must copy it as well.
    /// </summary>
    private IDictionary[] Pools => [boolPool, strPool, intPool, floatPool, vector2Pool, vector3Pool];

    public void SetString(string key, string value) =>
        Set(strPool, key, new(key, value), old => old with { Value = value });

    public void SetFloat(string key, float value) =>
        Set(floatPool, key, new(key, value), old => old with { Value = value });

    public void SetInt(string key, int value) => Set(intPool, key, new(key, value), old => old with { Value = value });

    public void SetBool(string key, bool value) =>
        Set(boolPool, key, new(key, value), old => old with { Value = value });

    public void SetVector2(string key, Vector2 value) =>
        Set(vector2Pool, key, new(key, value.X, value.Y), old => new(old.Key, value.X, value.Y));

    public void SetVector3(string key, Vector3 value) =>
        Set(vector3Pool, key, new(key, value.X, value.Y, value.Z), old => new(old.Key, value.X, value.Y, value.Z));

    /// <summary>
    /// An entry whose stored text is null also gives the default.
    /// </summary>
    public string GetString(string key, string defaultValue) =>
        strPool.TryGetValue(key, out var entry) ? entry.Value ?? defaultValue : defaultValue;

    public float GetFloat(string key, float defaultValue) =>
        floatPool.TryGetValue(key, out var entry) ? entry.Value : defaultValue;

    public int GetInt(string key, int defaultValue) =>
        intPool.TryGetValue(key, out var entry) ? entry.Value : defaultValue;

    public bool GetBool(string key, bool defaultValue) =>
        boolPool.TryGetValue(key, out var entry) ? entry.Value : defaultValue;

    public Vector2 GetVector2(string key, Vector2 defaultValue) =>
        vector2Pool.TryGetValue(key, out var entry) ? entry.ToVector2() : defaultValue;

    public Vector3 GetVector3(string key, Vector3 defaultValue) =>
        vector3Pool.TryGetValue(key, out var entry) ? entry.ToVector3() : defaultValue;

    public bool HasKey(string key) => Pools.Any(pool => pool.Contains(key));

    public void RemoveKey(string key)
    {
        foreach (var pool in Pools)
            pool.Remove(key);
        // Raised even if no pool held the key; the CRC check in TryWrite can still avoid the
        // write.
        isChanged = true;
    }

    public void DeleteAll()
    {
        foreach (var pool in Pools)
            pool.Clear();
        isChanged = true;
    }

    private static Dictionary<string, T> NewPool<T>(Dictionary<string, T>? entries = null)
    {
        // The comparer is set here because a dictionary fresh from JSON tells keys apart by case.
        // Should it hold both "Gold" and "gold", the later one wins.
        var pool = new Dictionary<string, T>(StringComparer.OrdinalIgnoreCase);
        foreach (var (key, entry) in entries ?? [])
            pool[key] = entry;
        return pool;
    }

    private void Set<T>(Dictionary<string, T> pool, string key, T added, Func<T, T> replace)
    {
        // Setting "Gold" to 5 and then "gold" to 7 leaves one entry with Key "Gold" and Value 7,
        // since replace keeps the old Key.
        pool[key] = pool.TryGetValue(key, out var old) ? replace(old) : added;
        isChanged = true;
    }
}
