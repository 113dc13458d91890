namespace LanternFair.Framework;

/// <summary>Saves the store when the app quits or goes to the background.</summary>
public sealed class XPlayerPrefsAppListener : SingletonMono<XPlayerPrefsAppListener>
{
    private bool isPause;
    private bool isFocus;

    public void Init() => XPlayerPrefs.Init();

    public void NormalSave() => XPlayerPrefs.Save();

    /// <summary>Called only to make the singleton exist.</summary>
    public void HookListener() { }

    protected override void OnFirstFrame()
    {
        World.Keep(Object);
        Init();
    }

    protected override void OnAppPause(bool paused) => isPause = paused;

    protected override void OnAppFocus(bool focused)
    {
        isFocus = focused;
        if (isPause && !isFocus)
            NormalSave();
    }

    protected override void OnAppQuit() => NormalSave();
}
