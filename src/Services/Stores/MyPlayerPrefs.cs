/*
 * Caches preferences in a table of typed values that lives in the run's state. The state's
 * constructor reads the index preference, tells each key's type from its suffix and parses the
 * stored text. From then on, getters and setters work on the table alone, and Flush writes the
 * values and a new index back. Deletions reach the preferences at once. A preference that the
 * index does not list is not loaded into the table.
 */
using System.Globalization;

namespace LanternFair.Services;

/// <summary>A typed cache over the preferences. Values reach them, as text, only through <see cref="Flush"/>.</summary>
public static class MyPlayerPrefs
{
    /// <summary>The preference that lists every key, each followed by the suffix of its type.</summary>
    private const string IndexKey = "KeysInfo";
    /// <summary>
    /// Each suffix must be two characters long and differ from the others, because the reader cuts
    /// exactly two characters off an entry to learn its type.
    /// </summary>
    private const string Integer = "_i";
    private const string Float = "_f";
    private const string Boolean = "_b";
    private const string String = "_s";

    private static State Own => Run.State<State>();
    private static Dictionary<string, object?> Table => Own.playerPrefsHashtable;

    public static bool HasKey(string key) => Table.ContainsKey(key);

    public static void SetString(string key, string value) => SetValue(key, value);

    public static void SetInt(string key, int value) => SetValue(key, value);

    public static void SetFloat(string key, float value) => SetValue(key, value);

    public static void SetBoolean(string key, bool value) => SetValue(key, value);

    /// <summary>
    /// A value of another type is turned into text, so the integer 5 gives "5". Null means that the
    /// key is missing.
    /// </summary>
    public static string? GetString(string key) => Table.TryGetValue(key, out var value) ? Text(value) : null;

    public static int GetInt(string key) => GetValue<int>(key);

    public static float GetFloat(string key) => GetValue<float>(key);

    public static bool GetBoolean(string key) => GetValue<bool>(key);

    /// <summary>
    /// Asking for object accepts a value of whatever type is stored, which is then turned into
    /// text.
    /// </summary>
    public static string GetString(string key, string defaultValue) => Text(GetValue<object>(key, defaultValue));

    public static int GetInt(string key, int defaultValue) => GetValue(key, defaultValue);

    public static float GetFloat(string key, float defaultValue) => GetValue(key, defaultValue);

    public static bool GetBoolean(string key, bool defaultValue) => GetValue(key, defaultValue);

    /// <summary>
    /// A value of another type counts as missing: asking for an int where 1.5 is stored as a float
    /// gives 0.
    /// </summary>
    public static T? GetValue<T>(string key) => Table.GetValueOrDefault(key) is T value ? value : default;

    /// <summary>A missing key is added with the default.</summary>
    public static T? GetValue<T>(string key, T defaultValue)
    {
        // Adding the default marks the table as changed, so a mere read can cause writes at the
        // next Flush. A key that holds another type is left alone, and the result is then the
        // default of T, not defaultValue.
        if (!HasKey(key))
            SetValue(key, defaultValue);
        return GetValue<T>(key);
    }

    public static void SetValue<T>(string key, T value)
    {
        Table[key] = value;
        Own.hashTableChanged = true;
    }

    public static void DeleteKey(string key)
    {
        // The removal runs even when the flag is already set, and an earlier change stays marked.
        // The preference is deleted separately because Flush writes only the keys still in the
        // table.
        Own.hashTableChanged |= Table.Remove(key);
        Preferences.Delete(key);
    }

    /// <summary>Deletes all preferences, not only those of this cache.</summary>
    public static void DeleteAll()
    {
        Log.Warning("PlayerPrefs::DeleteAll()");
        Table.Clear();
        Preferences.DeleteAll();
    }

    public static void Flush()
    {
        // An unchanged table is not written again, but the preferences are flushed either way,
        // which covers deletions too.
        if (Own.hashTableChanged)
        {
            foreach (var (key, value) in Table)
                Preferences.SetString(key, Text(value));
            // An int "a" and a bool "b" give "a_i,b_b". A key must not contain a comma, since the
            // entries are split at commas when read.
            Preferences.SetString(IndexKey, string.Join(',', Table.Select(pair => pair.Key + Suffix(pair.Value))));
        }
        Preferences.Flush();
    }

    public static void ShowTable()
    {
        foreach (var (key, value) in Table)
            Log.Info($"{key} -> {Text(value)}");
    }

    /// <summary>
    /// The invariant culture makes 1.5 the same text in every locale, so ReadStored can parse it. A
    /// true value becomes "True", the text ReadStored compares with.
    /// </summary>
    private static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// Null and other types are listed as strings, so after a reload they come back as text.
    /// </summary>
    private static string Suffix(object? value) =>
        value switch
        {
            int => Integer,
            float => Float,
            bool => Boolean,
            _ => String,
        };

    private static object? ReadStored(string key, string suffix)
    {
        var culture = CultureInfo.InvariantCulture;
        // A number that cannot be parsed fails its guard and falls through to null, which makes
        // the constructor skip the entry. For a boolean, any text but "True" is false.
        return suffix switch
        {
            Integer when int.TryParse(Preferences.GetString(key, "0"), culture, out var whole) => whole,
            Float when float.TryParse(Preferences.GetString(key, "0.0"), NumberStyles.Float, culture, out var real) =>
                real,
            Boolean => Preferences.GetString(key) == "True",
            String => Preferences.GetString(key),
            _ => null,
        };
    }

    private sealed class State
    {
        public readonly Dictionary<string, object?> playerPrefsHashtable = [];
        public bool hashTableChanged;

        public State()
        {
            // The entries go straight into the dictionary and not through SetValue, so loading
            // does not mark the table as changed.
            foreach (var entry in Preferences.GetString(IndexKey).Split(',', StringSplitOptions.RemoveEmptyEntries))
            {
                // "score_i" is split into the key "score" and the suffix "_i". An entry shorter
                // than two characters has no suffix and counts as unreadable.
                var value = entry.Length < 2 ? null : ReadStored(entry[..^2], entry[^2..]);
                // The null test comes first, so a too short entry is never cut here, which would
                // throw. Of a repeated key the first value stays.
                if (value is null || !playerPrefsHashtable.TryAdd(entry[..^2], value))
                    Log.Warning($"Skipping the unreadable entry \"{entry}\" of {IndexKey}.");
            }
        }
    }
}
