namespace MyFader;

// In all of these, interval is the seconds that the mask takes to close or to open.
public partial class CameraFade
{
    /// <summary>A wait that stands for <see cref="trans_interval"/>.</summary>
    private const float UsualWait = -1;

    /// <summary>Covers or uncovers the screen, runs the action, loads the scene, and hides the overlay.</summary>
    public static Routine Start(Mode mode, float interval, string? scenename = null, Action? action = null) =>
        Instance._Fade(mode, interval, scenename, action);

    public static Routine Trans(float interval, float wait = UsualWait, Action? action = null) =>
        Trans(interval, null, wait, action);

    public static Routine Trans(float interval, Action action, float wait = UsualWait) =>
        Trans(interval, null, wait, action);

    /// <summary>Closes, runs the action, loads the scene, holds for the lock and then for the wait, and opens.</summary>
    public static Routine Trans(float interval, string? scenename, float wait = UsualWait, Action? action = null) =>
        Instance._Trans(interval, scenename, wait, action);

    public static Routine Trans(float interval, IEnumerator<Wait>? ienumerator) => Trans(interval, "", ienumerator);

    /// <summary>Closes, loads the scene, runs the routine to its end, and opens.</summary>
    public static Routine Trans(float interval, string? scenename, IEnumerator<Wait>? ienumerator) =>
        Instance._Trans(interval, scenename, ienumerator);

    private Routine _Fade(Mode mode, float interval, string? scenename, Action? action) =>
        StartRoutine(Fade(mode, interval, scenename, action));

    private Routine _Trans(float interval, string? scenename, float wait, Action? action) =>
        StartRoutine(Transition(interval, scenename, action, Hold(wait)));

    private Routine _Trans(float interval, string? scenename, IEnumerator<Wait>? ienumerator) =>
        StartRoutine(Transition(interval, scenename, null, ienumerator));
}
