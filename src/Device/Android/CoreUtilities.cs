/*
 * Answers the framework's utility calls with what a desktop can offer. Commands arrive as a number
 * with a text and lead to cards or to the achievement counts, while texts, app facts and the quit
 * request are passed on to the settings, the packaged files and the current run. Sharing becomes a
 * copy to the clipboard through the action given to the constructor.
 */
using System.Text;
using LanternFair.Services;

namespace LanternFair.Device;

/// <summary>The framework's utility class: packaged texts, facts about the app, achievements, alerts and sharing.</summary>
internal sealed class CoreUtilities(Action<string>? copyText) : NativeClass
{
    public static void broadcastCommand(Activity activity, int code, string command)
    {
        switch (code)
        {
            case GameConsts.OpenCadpa:
                MessageCard.ShowAgeNotice();
                break;
            case GameConsts.UnlockAchievement:
                // An unknown id is ignored without a warning, and Advance returns true just for
                // the report that completes the count, so the notice appears once.
                if (Achievement.Find(command) is { } achievement && achievement.Advance())
                    Notices.Show("Achievement unlocked", achievement.Title);
                break;
            case GameConsts.ShowAchievement:
                AchievementCard.Show();
                break;
            default:
                Log.Warning($"The native command {code} means nothing on this device.");
                break;
        }
    }

    /// <summary>
    /// A text in the settings takes precedence over the packaged one of the same name. A name that
    /// neither knows gives an empty text, so callers get no null.
    /// </summary>
    public static string readTextFileFromAssets(Activity activity, string fileName) =>
        Settings.ReadText(fileName) ?? PackagedFiles.ReadText(fileName) ?? "";

    public static string encodeBase64(string value) => Convert.ToBase64String(Encoding.UTF8.GetBytes(value));

    /// <summary>
    /// Text that is not valid Base64 throws a FormatException here, which the caller has to expect.
    /// </summary>
    public static string decodeBase64(string value) => Encoding.UTF8.GetString(Convert.FromBase64String(value));

    /// <summary>Stays the same for one data folder, and says nothing about the machine.</summary>
    public static string getDeviceCRC(Activity activity) =>
        $"{CRC32.GetCrc32(Encoding.UTF8.GetBytes(Run.Current.Host.DataFolder)):x8}";

    public static string getAppName(Activity activity) => GameConsts.APP_NAME;

    public static string getAppVersion(Activity activity) => Constans.バンドルバージョン;

    public static bool isDebugVersion(Activity activity) => MainController.DEBUGMODE;

    public static bool isAppOnDevice(Activity activity, string packageName) => packageName == ThisDevice.BundleId;

    public static void showAlertDialog(Activity activity, string title, string desc) => MessageCard.Show(title, desc);

    public static void execApplicationQuit() => Run.Current.Quit();

    public void openShareDialog(Activity activity, string text, string imagePath)
    {
        // With no clipboard action there is nothing to copy to, and the notice must not claim
        // otherwise.
        if (copyText is null)
            return;
        copyText(text);
        Notices.Show("Ready to share", "Copied to the clipboard");
    }
}
