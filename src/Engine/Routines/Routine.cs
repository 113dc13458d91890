namespace LanternFair.Engine;

/// <summary>A sequence of steps that waits in between, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private long waitingSince;
    private Routine? caller;

    internal Routine(IEnumerator<Wait> steps, string? name)
    {
        this.steps = steps;
        Name = name;
    }

    public bool IsRunning { get; private set; } = true;

    internal string? Name { get; }

    /// <summary>Ends the routine where it stands. One that waits for it goes on at its next turn.</summary>
    public void Stop() => IsRunning = false;

    internal void Resume(bool endOfFrame)
    {
        if (!IsRunning || wait.IsEndOfFrame != endOfFrame || (!endOfFrame && waitingSince == Time.Frame))
            return;
        try
        {
            if (wait.IsOver)
                Advance();
        }
        catch (Exception exception)
        {
            IsRunning = false;
            Run.Fault(exception);
        }
    }

    internal void Advance()
    {
        while (IsRunning && TakeStep())
        {
            wait = steps.Current;
            waitingSince = Time.Frame;
            if (wait.Routine is not { } called)
                return;
            if (called.IsRunning)
            {
                called.caller = this;
                return;
            }
        }

        // Handing over at once keeps a chain of nested routines from losing a frame at each level.
        IsRunning = false;
        var waiting = caller;
        caller = null;

        // If this routine was stopped, its caller may have gone on already and be waiting for something else.
        if (waiting?.wait.Routine == this)
            waiting.Advance();
    }

    private bool TakeStep()
    {
        try
        {
            return steps.MoveNext();
        }
        catch (Exception exception)
        {
            Run.Fault(exception);
            return false;
        }
    }
}
