/*
 * Calls methods of two Java classes through handles that are fetched on each use, and passes the
 * current activity to those that need it. The reads that return text, and a few others, go through
 * Ask, which turns an exception or a null answer into a fallback. Broadcasts, sharing, quitting,
 * the two byte readers and IsAppOnDevice call Java directly, so their errors reach the caller. The
 * language test, the MD5 hash and the parsing of the configuration are done in C#.
 */
using System.Security.Cryptography;
using System.Text;

namespace LanternFair.Framework;

/// <summary>The bridge to the Android-side utilities. Reads fall back when it fails; commands let the error through.</summary>
public static partial class ZVCoreUtils
{
    public const string JAVA_CLASS = "com.pevrin.zvjniutils.zvcoreutils.ZVCoreUtils";
    public const string JNIAPKHELPER_PACKAGE_NAME = "com.pevrin.zvjniutils.zvcoreutils.apk";
    public const string JNIAPKHELPER_CLASS_NAME = "ZVApkUtils";
    public const string JNIAPKHELPER_METHOD_getDataFromAssets = "getDataFromAssets";
    public const string JNIAPKHELPER_METHOD_getDataFromAPK = "getDataFromAPK";
    public const string ApkHelperClass = JNIAPKHELPER_PACKAGE_NAME + "." + JNIAPKHELPER_CLASS_NAME;

    private const string Unknown = "unknown";

    private static NativeClass proxy => ThisDevice.Class(JAVA_CLASS);
    private static NativeClass apkproxy => ThisDevice.Class(ApkHelperClass);
    /// <summary>
    /// Read again at each use, so that a call gets the activity that is current at that moment.
    /// </summary>
    private static NativeClass Activity =>
        ThisDevice.Class(ThisDevice.PlayerClass).Read<NativeClass>("currentActivity");

    public static void BroadcastCommand(int code, string command) =>
        proxy.Call("broadcastCommand", Activity, code, command);

    public static void UnlockAchievement(string achievementId)
    {
        Log.Info("UnlockAchievement: " + achievementId);
        BroadcastCommand(GameConsts.UnlockAchievement, achievementId);
    }

    public static void ShowAchievement() => BroadcastCommand(GameConsts.ShowAchievement, "");

    public static void SocialShare(string? title, string desc, string url, string imagePath)
    {
        // Title "Fair", text "Come" and address "u" give "【Fair】", a line break and "Come u". A
        // null or empty title leaves just "Come u".
        var text = string.IsNullOrEmpty(title) ? $"{desc} {url}" : $"【{title}】\n{desc} {url}";
        proxy.Call("openShareDialog", Activity, text, imagePath);
    }

    /// <summary>
    /// A failed read and an empty file both give an empty string, so GetGameConf cannot tell them
    /// apart.
    /// </summary>
    public static string ReadTextFileFromAssets(string fileName) =>
        Ask(() => proxy.Call<string>("readTextFileFromAssets", Activity, fileName), "");

    public static string EncodeBase64(string value) => Ask(() => proxy.Call<string>("encodeBase64", value), "");

    public static string DecodeBase64(string value) => Ask(() => proxy.Call<string>("decodeBase64", value), "");

    public static string GetDeviceCRC() => Ask(() => proxy.Call<string>("getDeviceCRC", Activity), Unknown);

    public static string GetAppName() => Ask(() => proxy.Call<string>("getAppName", Activity), Unknown);

    public static string GetAppVersion() => Ask(() => proxy.Call<string>("getAppVersion", Activity), Unknown);

    public static bool IsDebugVersion() => Ask(() => proxy.Call<bool>("isDebugVersion", Activity), false);

    public static bool JoinQQGroup() => Ask(() => Activity.Call<bool>("joinQQGroup"), false);

    public static void ShowAlertDialog(string title, string desc)
    {
        // The editor logs the text instead of calling Java. On a device Ask swallows a failure, so
        // the caller does not learn that no dialog came up.
        if (ThisDevice.IsEditor)
            Log.Warning($"[{title}]{desc}");
        else
            Ask(() => proxy.Call<object?>("showAlertDialog", Activity, title, desc), null);
    }

    public static void ExecApplicationQuit() => proxy.Call("execApplicationQuit");

    public static byte[] GetDataFromAssets(string fileName) =>
        apkproxy.Call<byte[]>(JNIAPKHELPER_METHOD_getDataFromAssets, Activity, fileName);

    public static byte[] GetDataFromAPK(string fileName) =>
        apkproxy.Call<byte[]>(JNIAPKHELPER_METHOD_getDataFromAPK, Activity, fileName);

    public static bool IsAppOnDevice(string packageName) => proxy.Call<bool>("isAppOnDevice", Activity, packageName);

    public static string GetMD5Hash(string msg) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(msg)));

    /// <summary>Whether the system's language is Simplified Chinese.</summary>
    public static bool isChineseUser() => ThisDevice.Locale.Split('-') is ["zh"] or ["zh", "Hans" or "CN" or "SG", ..];

    /// <summary>Reads "GameConf.json" anew.</summary>
    public static GameConf GetGameConf() => ConfigJson.Read<GameConf>(ReadTextFileFromAssets("GameConf.json")) ?? new();

    /// <summary>
    /// Callers pass a lambda so that fetching the class and the activity also happens inside the
    /// try, and an error there ends in the fallback too. For a bool only an exception leads to the
    /// fallback, since the result cannot be null.
    /// </summary>
    private static T Ask<T>(Func<T> call, T fallback)
    {
        try
        {
            return call() ?? fallback;
        }
        catch (Exception)
        {
            return fallback;
        }
    }
}
