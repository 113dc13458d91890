/*
 * Hands frame callbacks to running components, keeping for each FrameCallback a list of those that
 * override it. A component is added when it starts to run, but a stop is only noted, so stopped
 * ones linger in the lists, skipped by their IsRunning flag, until RunFirstFrames sweeps them out.
 * Step reaches a component only after RunFirstFrames has given it its first frame.
 */
namespace LanternFair.Engine;

/// <summary>The running components of a run, in the order in which they began to run.</summary>
internal sealed class ComponentList
{
    private readonly List<Component> components = [];
    private readonly List<Component> starting = [];
    private readonly List<Component>[] callers =
    [
        .. Enum.GetValues<FrameCallback>().Select(_ => new List<Component>()),
    ];
    private bool anyStopped;

    public void Add(Component component)
    {
        // A component stopped and restarted before the sweep is still in the lists; adding it
        // again would call it twice a frame.
        if (component.IsListed)
            return;
        component.IsListed = true;
        components.Add(component);
        if (!component.HadFirstFrame)
            starting.Add(component);
        foreach (var callback in FrameCallbacks.Of(component))
            callers[(int)callback].Add(component);
    }

    /// <summary>Notes that a component has stopped running: it leaves the lists at the next frame's start.</summary>
    public void NoteStopped() => anyStopped = true;

    public void RunFirstFrames()
    {
        if (anyStopped)
            LeaveOutStopped();
        // By index, since OnFirstFrame may start other components; those join the end and get
        // their first frame in this same pass.
        for (var i = 0; i < starting.Count; i++)
        {
            var component = starting[i];
            if (component.HadFirstFrame || !component.IsRunning)
                continue;
            component.HadFirstFrame = true;
            Run.Guard(component, static started => started.OnFirstFrame());
        }
        if (starting.Count > 0)
            starting.RemoveAll(static component => component.HadFirstFrame);
    }

    /// <summary>A frame callback, which goes only to those that have had their first frame.</summary>
    public void Step(FrameCallback which, Action<Component> callback)
    {
        var list = callers[(int)which];
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is { IsRunning: true, HadFirstFrame: true } component)
                Run.Guard(component, callback);
        }
    }

    public void ForEach(Action<Component> callback)
    {
        // Goes over a copy, because a callback that starts a component changes the list.
        foreach (var component in components.ToArray())
        {
            if (component.IsRunning)
                Run.Guard(component, callback);
        }
    }

    private void LeaveOutStopped()
    {
        anyStopped = false;
        // The predicate also stores IsListed, which the sweeps below read, so this one must come
        // first.
        components.RemoveAll(static component => !(component.IsListed = component.IsRunning));
        starting.RemoveAll(static component => !component.IsListed);
        foreach (var list in callers)
            list.RemoveAll(static component => !component.IsListed);
    }
}
