/*
 * Logs requests for a rating and the app's pauses and focus changes, and opens nothing. Init has
 * to run first, since it works out isPCEditor from the platform; until then the flag is false even
 * on a PC. The pause and focus handlers share isPause and isFocus, which are read only by those
 * handlers and their log lines.
 */
using com.pevrin.zorvanes;
using LanternFair.Framework;

namespace LanternFair.Game;

/// <summary>The prompt for a store rating. It opens no dialog in this game; it only logs that it was asked.</summary>
public sealed class ZorvanesAppRate : SingletonMono<ZorvanesAppRate>
{
    public const int DaysUntilPrompt = 0;
    public const int UsesUntilPrompt = 4;
    public const int SignificantEventsUntilPrompt = 1;
    public const int TimeBeforeReminding = 1;
    public const bool DebugMode = false;

    private bool isPause;
    private bool isFocus;

    public static string APPID => GameConsts.IOS_APPSTORE_APP_ID;

    public static bool isPCEditor => Run.State<State>().IsPCEditor;

    private static bool IsAndroid => ThisDevice.Platform == DevicePlatform.Android;

    /// <summary>
    /// Android and iPhone give false, and every other platform counts as a PC.
    /// </summary>
    public static void Init() =>
        Run.State<State>().IsPCEditor = ThisDevice.Platform is not (DevicePlatform.Android or DevicePlatform.IPhone);

    public static void ShowRateApp()
    {
        if (!isPCEditor && IsAndroid)
            Log.Warning("Show RateApp");
    }

    public static void AppGoesToBackground(bool isInBackground)
    {
        if (isPCEditor || IsAndroid)
            Log.Info("AppGoesToBackground");
    }

    protected override void OnAppPause(bool paused)
    {
        isPause = paused;
        Log.Warning($"OnApplicationPause  {isPause}  {isFocus}");
        if (isPause)
            isFocus = true;
        else
        {
            AppGoesToBackground(true);
            isPause = true;
        }
    }

    protected override void OnAppFocus(bool focused)
    {
        isFocus = focused;
        Log.Info($"OnApplicationFocus  {isPause}  {isFocus}");
        if (isFocus)
        {
            AppGoesToBackground(false);
            // Gaining focus clears both flags once they have been logged, so the next pause begins
            // from false.
            isPause = isFocus = false;
        }
        else if (isPause)
            isFocus = true;
    }

    private sealed class State
    {
        public bool IsPCEditor;
    }
}
