/*
 * Gives typed access by key to the store's model. A setter boxes its value, has the model change
 * or add the item, and writes the whole file before it returns; a getter reads the model in memory
 * and falls back on its default. The type is part of the address, so one key can hold a string and
 * an int side by side.
 */
namespace LanternFair.Compliance;

/// <summary>The kit's own store of typed values. Every change is written at once.</summary>
public static partial class SharedPreferences
{
    public const bool AutoSaveData = true;
    public const string String_Empty = "";

    public static void SetString(string key, string? value) => AddDataToSaveFile(key, value);

    public static void SetInt(string key, int value) => AddDataToSaveFile(key, value);

    public static void SetFloat(string key, float value) => AddDataToSaveFile(key, value);

    public static void SetBool(string key, bool value) => AddDataToSaveFile(key, value);

    /// <summary>
    /// The default stands in only for a missing key: a string stored as null comes back as null.
    /// </summary>
    public static string? GetString(string key, string? defaultValue = String_Empty) =>
        GetDataFromSaveFile(key, defaultValue);

    public static int GetInt(string key, int defaultValue = 0) => GetDataFromSaveFile(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => GetDataFromSaveFile(key, defaultValue);

    public static bool GetBool(string key, bool defaultValue = false) => GetDataFromSaveFile(key, defaultValue);

    /// <summary>
    /// The HasKey and Delete methods compare keys exactly, while getters and setters ignore case.
    /// After SetInt("Age", 5), GetInt("age") gives 5 but HasKey("age") is false.
    /// </summary>
    public static bool HasKey(string key) => GetSaveFile().HasKey(key);

    public static bool HasKeyForString(string key) => GetSaveFile().HasKey(key, e_DataType.STRING);

    public static bool HasKeyForInt(string key) => GetSaveFile().HasKey(key, e_DataType.INT);

    public static bool HasKeyForFloat(string key) => GetSaveFile().HasKey(key, e_DataType.FLOAT);

    public static bool HasKeyForBool(string key) => GetSaveFile().HasKey(key, e_DataType.BOOL);

    public static void DeleteKey(string key) => Delete(key, null);

    public static void DeleteString(string key) => Delete(key, e_DataType.STRING);

    public static void DeleteInt(string key) => Delete(key, e_DataType.INT);

    public static void DeleteFloat(string key) => Delete(key, e_DataType.FLOAT);

    public static void DeleteBool(string key) => Delete(key, e_DataType.BOOL);

    /// <summary>
    /// A key stored under two types is listed twice.
    /// </summary>
    public static string[] Keys() => [.. GetSaveFile().Items().Select(item => item.GetKey())];

    public static void Save() => SaveSaveFile();

    private static void AddDataToSaveFile(string key, object? value)
    {
        GetSaveFile().UpdateOrAddData(key, value);
        SaveSaveFile();
    }

    /// <summary>
    /// The default's runtime type picks the array to search, so the result is either a value of
    /// type T or the default itself, and the cast holds.
    /// </summary>
    private static T GetDataFromSaveFile<T>(string key, T defaultValue) =>
        (T)GetSaveFile().GetValueFromKey(key, defaultValue)!;

    private static void Delete(string key, e_DataType? type)
    {
        GetSaveFile().DeleteKey(key, type);
        SaveSaveFile();
    }
}
