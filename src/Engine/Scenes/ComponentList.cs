namespace LanternFair.Engine;

/// <summary>The running components of a run, in the order in which they began to run.</summary>
internal sealed class ComponentList
{
    private readonly List<Component> components = [];

    public void Add(Component component)
    {
        if (component.IsListed)
            return;
        component.IsListed = true;
        components.Add(component);
    }

    public void RunFirstFrames()
    {
        components.RemoveAll(static component => !(component.IsListed = component.IsRunning));
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.HadFirstFrame || !component.IsRunning)
                continue;
            component.HadFirstFrame = true;
            Run.Guard(component, static starting => starting.OnFirstFrame());
        }
    }

    /// <summary>A frame callback, which goes only to those that have had their first frame.</summary>
    public void Step(Action<Component> callback)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true, HadFirstFrame: true } component)
                Run.Guard(component, callback);
        }
    }

    public void ForEach(Action<Component> callback)
    {
        foreach (var component in components.ToArray())
        {
            if (component.IsRunning)
                Run.Guard(component, callback);
        }
    }
}
