/*
 * Saves the store on each change of focus. The first live listener registers itself in the run's
 * state and is kept by the world; a later one finds it there and destroys its own object.
 */
namespace LanternFair.Compliance;

/// <summary>Writes the kit's store whenever the app gains or loses the focus.</summary>
public sealed class SharedPreferencesQuitListener : Component
{
    /// <summary>
    /// A destroyed listener counts as none, so a new one can take its place.
    /// </summary>
    public static SharedPreferencesQuitListener? Instance =>
        Run.State<State>().Instance is { IsDestroyed: false } live ? live : null;

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }
        Run.State<State>().Instance = this;
        World.Keep(Object);
    }

    protected override void OnAppFocus(bool focused) => SharedPreferences.SaveSaveFile();

    private sealed class State
    {
        public SharedPreferencesQuitListener? Instance;
    }
}
