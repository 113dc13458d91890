/*
 * Holds routines in the order they were added and gives them two turns a frame, before the tween
 * callbacks and after drawing.
 */
namespace LanternFair.Engine;

/// <summary>Resumes the routines of a run, oldest first.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];

    public void Add(Routine routine) => routines.Add(routine);

    public void Resume() => Resume(endOfFrame: false);

    public void ResumeAtEndOfFrame()
    {
        Resume(endOfFrame: true);
        // Ended routines are removed only here, after the loop, so no index shifts during a pass.
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(bool endOfFrame)
    {
        // Count is read anew each time, so a routine added during the pass is reached in it.
        for (var i = 0; i < routines.Count; i++)
            routines[i].Resume(endOfFrame);
    }
}
