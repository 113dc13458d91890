namespace LanternFair.Compliance;

/// <summary>Calls back at an interval while it runs, and once more when its duration is over.</summary>
public sealed class Timer
{
    private Action? onComplete;
    private Action<float>? onUpdate;
    private Component? autoDestroyOwner;
    private SceneObject? boundObject;
    private double startTime;
    private float? timeElapsedBeforeCancel;
    private float? timeElapsedBeforePause;
    private float cur_interval;

    private Timer() { }

    public float interval { get; private init; }
    public float duration { get; private init; }
    public bool isLooped { get; private init; }
    public bool usesRealTime { get; private init; }
    public bool isCompleted { get; private set; }

    public bool IsBinded => boundObject is not null;

    public bool isDone =>
        isCompleted || timeElapsedBeforeCancel is not null || autoDestroyOwner is { IsDestroyed: true };

    internal bool HasLostItsObject => boundObject is { IsDestroyed: true };

    private double WorldTime => usesRealTime ? Time.RealNow : Time.Now;

    /// <param name="onUpdate">Given the seconds elapsed, once every <paramref name="interval"/> of real time.</param>
    /// <param name="autoDestroyOwner">The timer ends when this is destroyed.</param>
    public static Timer Register(
        float duration,
        Action? onComplete,
        Action<float>? onUpdate = null,
        float interval = 0,
        bool isLooped = false,
        bool useRealTime = false,
        Component? autoDestroyOwner = null
    )
    {
        Log.Info("Timer: Register timer");
        var timer = new Timer
        {
            duration = duration,
            onComplete = onComplete,
            onUpdate = onUpdate,
            interval = interval,
            cur_interval = interval,
            isLooped = isLooped,
            usesRealTime = useRealTime,
            autoDestroyOwner = autoDestroyOwner,
        };
        timer.startTime = timer.WorldTime;
        TimerManager.Instance.Add(timer);
        return timer;
    }

    public static void Cancel(Timer? timer) => timer?.Cancel();

    public static void CancelAll() => TimerManager.Instance.ForEach(timer => timer.Cancel());

    public static void PauseAll() => TimerManager.Instance.ForEach(timer => timer.Pause());

    public static void ResumeAll() => TimerManager.Instance.ForEach(timer => timer.Resume());

    /// <summary>Has the timer cancelled by the first change of scene that this object does not outlive.</summary>
    public void Bind(SceneObject obj) => boundObject = obj;

    public void Cancel()
    {
        if (!isDone)
            timeElapsedBeforeCancel = GetTimeElapsed();
    }

    public void Pause()
    {
        if (!isDone)
            timeElapsedBeforePause = GetTimeElapsed();
    }

    /// <summary>Goes on from where it was paused: the pause does not count.</summary>
    public void Resume()
    {
        if (isDone || timeElapsedBeforePause is not { } elapsed)
            return;
        startTime = WorldTime - elapsed;
        timeElapsedBeforePause = null;
    }

    public float GetTimeElapsed() =>
        timeElapsedBeforeCancel ?? timeElapsedBeforePause ?? MathF.Min(duration, (float)(WorldTime - startTime));

    public float GetTimeRemaining() => duration - GetTimeElapsed();

    public float GetRatioComplete() => GetTimeElapsed() / duration;

    public float GetRatioRemaining() => GetTimeRemaining() / duration;

    internal void Update()
    {
        if (isDone || timeElapsedBeforePause is not null)
            return;

        if (onUpdate is not null && cur_interval <= 0)
        {
            cur_interval = interval;
            onUpdate(GetTimeElapsed());
        }
        if (WorldTime >= startTime + duration)
        {
            // Settled first, so that a callback that throws is not called again in every frame.
            if (isLooped)
                startTime = WorldTime;
            else
                isCompleted = true;
            onComplete?.Invoke();
        }
        cur_interval -= Time.RealDelta;
    }
}
