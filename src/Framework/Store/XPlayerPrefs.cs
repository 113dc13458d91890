/*
 * Gives static access to one XPlayerPrefsSaveModel, held with its loaded flag in Run.State. The
 * saveModel property calls Init first, so whichever operation comes first loads the file. Setters
 * change only memory; Save writes to disk, and is called by DeleteAll and by
 * XPlayerPrefsAppListener. The TrySet methods report an exception as false, the plain setters only
 * log it, and the getters let it through.
 */
namespace LanternFair.Framework;

/// <summary>The framework's typed key-value store: one checksummed file, with a backup in the preferences.</summary>
public static class XPlayerPrefs
{
    public const string SaveFileName = "xplayerprefs.sav";

    private static XPlayerPrefsSaveModel saveModel
    {
        get
        {
            Init();
            return Run.State<State>().saveModel;
        }
    }

    /// <summary>Loads the store. Any other operation does so too, when it is the first.</summary>
    public static void Init()
    {
        var state = Run.State<State>();
        if (state.isLoaded)
            return;
        // Touching Instance creates the listener, so a store in use gets its saves on quit without
        // any set-up by the caller.
        XPlayerPrefsAppListener.Instance.HookListener();
        state.saveModel.LoadFromData(GetSaveDirectory(), SaveFileName);
        // Set last, so that a load that throws is tried again on the next use.
        state.isLoaded = true;
    }

    public static string GetSaveDirectory() => Run.Current.Host.DataFolder;

    public static string GetSavePath() => Path.Combine(GetSaveDirectory(), SaveFileName);

    public static void SetInt(string key, int value) => TrySetInt(key, value);

    public static void SetFloat(string key, float value) => TrySetFloat(key, value);

    public static void SetBool(string key, bool value) => TrySetBool(key, value);

    public static void SetString(string key, string value) => TrySetString(key, value);

    public static void SetVector2(string key, Vector2 value) => TrySetVector2(key, value);

    public static void SetVector3(string key, Vector3 value) => TrySetVector3(key, value);

    /// <summary>
    /// The saveModel lookup sits inside the lambda, so a failing load is caught as well as a
    /// failing set.
    /// </summary>
    public static bool TrySetInt(string key, int value) => Try(() => saveModel.SetInt(key, value));

    public static bool TrySetFloat(string key, float value) => Try(() => saveModel.SetFloat(key, value));

    public static bool TrySetBool(string key, bool value) => Try(() => saveModel.SetBool(key, value));

    public static bool TrySetString(string key, string value) => Try(() => saveModel.SetString(key, value));

    public static bool TrySetVector2(string key, Vector2 value) => Try(() => saveModel.SetVector2(key, value));

    public static bool TrySetVector3(string key, Vector3 value) => Try(() => saveModel.SetVector3(key, value));

    public static int GetInt(string key, int defaultValue = 0) => saveModel.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => saveModel.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => saveModel.GetString(key, defaultValue);

    public static Vector2 GetVector2(string key, Vector2 defaultValue = default) =>
        saveModel.GetVector2(key, defaultValue);

    public static Vector3 GetVector3(string key, Vector3 defaultValue = default) =>
        saveModel.GetVector3(key, defaultValue);

    public static bool HasKey(string key) => saveModel.HasKey(key);

    public static void DeleteKey(string key) => saveModel.RemoveKey(key);

    public static void DeleteAll()
    {
        saveModel.DeleteAll();
        // Writes at once, so that the emptied store replaces the file without waiting for the next
        // save.
        Save();
    }

    /// <summary>
    /// Goes through saveModel and so loads first, which keeps an early save from replacing a stored
    /// file with empty pools.
    /// </summary>
    public static void Save() =>
        saveModel.Save(GetSaveDirectory(), SaveFileName, () => Log.Info("XPlayerPref Data saved."));

    private static bool Try(Action set)
    {
        try
        {
            set();
            return true;
        }
        catch (Exception exception)
        {
            // A null key ends here, for example: the dictionary throws, the message is logged and
            // the caller gets false.
            Log.Error(exception.Message);
            return false;
        }
    }

    private sealed class State
    {
        public readonly XPlayerPrefsSaveModel saveModel = new();
        public bool isLoaded;
    }
}
