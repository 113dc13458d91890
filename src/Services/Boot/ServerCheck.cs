namespace LanternFair.Services;

/// <summary>Marks the start in the preferences and loads the title on top of the boot scene.</summary>
public sealed class ServerCheck : Component
{
    public const string SceneName = "ServerCheck";

    public string movescene = "Title";

    protected override void OnFirstFrame() => StartRoutine(Boot());

    private IEnumerator<Wait> Boot()
    {
        Preferences.SetString("servercheck", "on");
        Preferences.SetString("title_events", "servercheck");
        yield return Wait.NextFrame;
        if (!string.IsNullOrEmpty(movescene))
            World.Load(movescene, LoadMode.Additive);
    }
}
