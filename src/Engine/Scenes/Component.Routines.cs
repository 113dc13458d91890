namespace LanternFair.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>Runs the steps up to their first wait. They end with this component or when its object is hidden.</summary>
    /// <param name="name">Lets <see cref="StopRoutine"/> find the routine again.</param>
    public Routine StartRoutine(IEnumerator<Wait> steps, string? name = null)
    {
        var routine = new Routine(steps, name);
        if (IsDestroyed || !Object.IsShown)
        {
            Log.Warning($"A routine cannot start on {Object}, which is not active.");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static other => !other.IsRunning);
        routines.Add(routine);
        Run.Current.Scheduler.Add(routine);
        routine.Advance();
        return routine;
    }

    /// <summary>Stops the routines, or cancels the delayed calls, of that name.</summary>
    public void StopRoutine(string name)
    {
        foreach (var routine in routines?.FindAll(routine => routine.Name == name) ?? [])
            routine.Stop();
    }

    public void StopAllRoutines()
    {
        if (routines is null)
            return;
        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
    }

    /// <summary>Calls this component's method of that name after some game time.</summary>
    public void CallLater(string method, float seconds) => StartRoutine(DelayedCall(method, seconds), method);

    private IEnumerator<Wait> DelayedCall(string method, float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (!MethodCall.TryInvoke(this, method, null))
            Log.Error($"{GetType().Name} has no method \"{method}\" to call.");
    }
}
