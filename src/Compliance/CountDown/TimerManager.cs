/*
 * Creates a single component per run on first use and updates the registered timers from its frame
 * callback. A new timer waits in timersToAdd until the next OnFrame moves it across. A scene load
 * cancels timers that have lost their object, waiting ones included.
 */
namespace LanternFair.Compliance;

/// <summary>Drives the kit's timers, through every scene.</summary>
internal sealed class TimerManager : Component
{
    private readonly List<Timer> timers = [];

    // A callback may register a timer while the list is being walked.
    private readonly List<Timer> timersToAdd = [];

    public static TimerManager Instance =>
        Run.State<State>().Instance ??= new SceneObject(nameof(TimerManager)).Add<TimerManager>();

    public void Add(Timer timer) => timersToAdd.Add(timer);

    public void ForEach(Action<Timer> action)
    {
        timers.ForEach(action);
        timersToAdd.ForEach(action);
    }

    protected override void OnCreate()
    {
        World.Keep(Object);
        World.SceneLoaded += (_, _) => ForEach(CancelIfOrphaned);
    }

    protected override void OnFrame()
    {
        timers.AddRange(timersToAdd);
        timersToAdd.Clear();
        // Done timers go before the walk, so none that has finished by now gets another Update.
        timers.RemoveAll(static timer => timer.isDone);
        timers.ForEach(static timer => timer.Update());
    }

    private static void CancelIfOrphaned(Timer timer)
    {
        if (timer.HasLostItsObject)
            timer.Cancel();
    }

    private sealed class State
    {
        public TimerManager? Instance;
    }
}
