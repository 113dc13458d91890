using System.Collections.Concurrent;

namespace LanternFair.Engine;

/// <summary>One life of the app, from start to quit. It owns all state, so any number can exist side by side.</summary>
public sealed class Run : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private static readonly AsyncLocal<Run?> current = new();
    private static int slotCount;

    private readonly ConcurrentQueue<Action> deviceEvents = new();
    private readonly ConcurrentQueue<Action> posted = new();
    private object?[] states = [];
    private int mainThread;
    private bool quitRequested;

    /// <summary>Starts a run with an empty scene and makes it the current one.</summary>
    public Run(Host host)
    {
        Host = host;
        MakeCurrent();
    }

    /// <summary>The run that the static surface of the engine and the game acts on.</summary>
    public static Run Current => current.Value ?? throw new InvalidOperationException("No run has been started.");

    public Host Host { get; }

    /// <summary>Where the host delivers the mouse and the fingers.</summary>
    public PointerQueue Pointers { get; } = new();

    /// <summary>Where the host delivers what is typed.</summary>
    public KeyboardQueue Keyboard { get; } = new();

    public bool HasQuit { get; private set; }

    internal ComponentList Components { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    /// <summary>Raised in each frame at the point where it is ready to be drawn.</summary>
    public event Action? Drawing;

    /// <summary>The current run's one <typeparamref name="T"/>: where a static class keeps its fields.</summary>
    /// <exception cref="InvalidOperationException">Not on the run's main thread: no state is safe to share.</exception>
    public static T State<T>()
        where T : class, new()
    {
        var run = Current;
        run.CheckThread();
        var slot = Slot<T>.Index;
        if (slot >= run.states.Length)
            Array.Resize(ref run.states, slot + 16);
        if (run.states[slot] is T state)
            return state;
        // The constructor may itself ask for state and so replace the array.
        var created = new T();
        run.states[slot] = created;
        return created;
    }

    /// <summary>Makes this the current run, and the calling thread its main thread.</summary>
    public void MakeCurrent()
    {
        mainThread = Environment.CurrentManagedThreadId;
        if (current.Value != this)
            current.Value = this;
    }

    /// <summary>Plays one frame.</summary>
    public void Step(float seconds = FrameSeconds)
    {
        MakeCurrent();
        if (HasQuit)
            return;

        Time.Advance(seconds);
        Mixer.Current.Advance(seconds);
        Drain(deviceEvents);
        Drain(posted);
        Components.RunFirstFrames();
        Physics.Step();
        Input.Step(Pointers);
        Keyboard.Deliver();
        Components.Step(FrameCallback.Frame, static component => component.OnFrame());
        Scheduler.Resume();
        Components.Step(FrameCallback.Tween, static component => component.OnTweenFrame());
        Components.Step(FrameCallback.Late, static component => component.OnLateFrame());
        Gui.Step();
        Drawing?.Invoke();
        Scheduler.ResumeAtEndOfFrame();
        World.EndFrame();
        Preferences.FlushIfDue();

        if (quitRequested)
            Dispose();
    }

    /// <summary>Runs the action at the very start of the next frame. Safe from any thread.</summary>
    public void PostDeviceEvent(Action action) => deviceEvents.Enqueue(action);

    /// <summary>Runs the action on the next main-thread turn. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>The app goes to the background: it is paused, then loses the focus.</summary>
    public void EnterBackground()
    {
        MakeCurrent();
        Components.ForEach(static component => component.OnAppPause(true));
        Components.ForEach(static component => component.OnAppFocus(false));
        Preferences.Flush();
    }

    /// <summary>The app comes back: it gains the focus, then is resumed.</summary>
    public void EnterForeground()
    {
        MakeCurrent();
        Components.ForEach(static component => component.OnAppFocus(true));
        Components.ForEach(static component => component.OnAppPause(false));
    }

    /// <summary>Ends the run when the current frame is over.</summary>
    public void Quit() => quitRequested = true;

    /// <summary>Quits in order: tells the components, destroys the objects, saves the preferences.</summary>
    public void Dispose()
    {
        if (HasQuit)
            return;
        MakeCurrent();
        HasQuit = true;
        Components.ForEach(static component => component.OnAppQuit());
        World.DestroyAll();
        Preferences.Flush();
        foreach (var state in states.OfType<IDisposable>())
            state.Dispose();
    }

    /// <summary>Runs a callback so that its exception ends only that callback.</summary>
    internal static void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }

    internal static void Fault(Exception exception)
    {
        Log.Exception(exception);
        Current.Host.Faulted(exception);
    }

    /// <summary>The run follows onto other threads, for what they may read (its host), but its state stays here.</summary>
    private void CheckThread()
    {
        if (Environment.CurrentManagedThreadId != mainThread)
            throw new InvalidOperationException(
                $"Run state belongs to thread {mainThread}; thread {Environment.CurrentManagedThreadId} must post to it."
            );
    }

    // Only what was queued before this turn runs in it; what those actions queue waits for the next.
    private static void Drain(ConcurrentQueue<Action> queue)
    {
        for (var left = queue.Count; left > 0 && queue.TryDequeue(out var action); left--)
            Guard(action, static queued => queued());
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
