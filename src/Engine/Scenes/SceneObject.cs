namespace LanternFair.Engine;

/// <summary>A named thing in a scene: a place in the tree, and the components that give it looks and behaviour.</summary>
public sealed partial class SceneObject
{
    private readonly List<Component> components = [];
    private Scene scene = World.SceneForNewObjects;
    private bool active = true;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Attach(parent);
        IsShown = parent?.IsShown ?? true;
    }

    public string Name { get; set; }

    /// <summary>A word that marks the object as one of a kind.</summary>
    public string? Tag { get; set; }

    /// <summary>The object's own switch. It acts only while all its ancestors are active too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Refresh();
        }
    }

    /// <summary>Active, with every ancestor active.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    public Scene Scene
    {
        get => Parent?.Scene ?? scene;
        internal set => scene = value;
    }

    /// <summary>Set on an object without a parent; its descendants share it.</summary>
    public Layer Layer
    {
        get => Parent?.Layer ?? field;
        set;
    }

    /// <summary>Multiplies the opacity of everything in and under this object.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>What is in and under this object is drawn and pressed only inside this local box.</summary>
    public Box? Clip { get; set; }

    /// <summary>Added up from the root down: within a layer, a greater depth is in front whatever its z.</summary>
    public int Depth { get; set; }

    public IReadOnlyList<Component> Components => components;

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>This object's first component of that type, or null.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>This object's first component of that type, which must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Calls the method of that name on each component that has one; says whether any had.</summary>
    public bool Tell(string method, object? argument = null)
    {
        var received = false;
        foreach (var component in components.ToArray())
            received |= MethodCall.TryInvoke(component, method, argument);
        return received;
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => World.DestroyLater(DestroyNow);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Gives each running component a callback. By index, since one may add components on the way.</summary>
    internal void Notify<T>(T news, Action<Component, T> callback)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true } component)
                Run.Guard((callback, component, news), static call => call.callback(call.component, call.news));
        }
    }

    internal void Remove(Component component) => components.Remove(component);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        foreach (var component in components.ToArray())
            component.DestroyNow();
        foreach (var child in children.ToArray())
            child.DestroyNow();
        IsDestroyed = true;
        Detach();
    }

    /// <summary>Brings the subtree in line with its switches. Flags first, so that callbacks see a settled tree.</summary>
    internal void Refresh()
    {
        RefreshFlags();
        if (!World.IsAssembling)
            RefreshComponents();
    }

    private void RefreshFlags()
    {
        IsShown = active && !IsDestroyed && (Parent?.IsShown ?? true);
        foreach (var child in children)
            child.RefreshFlags();
    }

    // By index: a callback may add components and children on the way.
    private void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshComponents();
    }
}
