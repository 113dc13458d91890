/*
 * Relays background and foreground changes to PlayTimeKit, which pauses or resumes the count-down.
 */
namespace LanternFair.Compliance;

/// <summary>Tells the kit when the app goes to the background and comes back.</summary>
public sealed class PTKLifecycle : Component
{
    private bool isPause;
    private bool isFocus;

    protected override void OnCreate() => World.Keep(Object);

    protected override void OnAppPause(bool paused)
    {
        isPause = paused;
        LogFlags();
    }

    protected override void OnAppFocus(bool focused)
    {
        isFocus = focused;
        LogFlags();
        // Focus changes are passed on only while the app is flagged as paused, so losing focus
        // alone leaves the count-down running.
        if (!isPause)
            return;
        if (isFocus)
            PlayTimeKit.onResume();
        else
            PlayTimeKit.onPause();
    }

    private void LogFlags() => Log.Info($"[{PlayTimeKit.DEBUG_LOG_TAG}]isPause {isPause}, isFocus {isFocus}");
}
