namespace LanternFair.Engine;

/// <summary>A piece of behaviour on a scene object. The engine calls the On... methods; override those you need.</summary>
public abstract partial class Component
{
    private SceneObject? owner;
    private bool enabled = true;
    private bool created;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Created, enabled and on a shown object: only then do the frame and pointer callbacks arrive.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HadFirstFrame { get; set; }

    internal bool IsListed { get; set; }

    /// <summary>Takes the component off its object at the end of the frame.</summary>
    public void Destroy() => World.DestroyLater(DestroyNow);

    /// <summary>Once, when the object is first shown, whether or not the component is enabled.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Each time <see cref="IsRunning"/> becomes true.</summary>
    protected internal virtual void OnSwitchOn() { }

    /// <summary>Once, before the component's first <see cref="OnFrame"/>.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After routines and tweens have moved things, just before drawing.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>Last before drawing: the place to draw straight onto the screen.</summary>
    protected internal virtual void OnGuiPass(Gui gui) { }

    /// <summary>Each time the component is disabled, hidden or destroyed while it runs.</summary>
    protected internal virtual void OnSwitchOff() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppFocus(bool focused) { }

    protected internal virtual void OnAppQuit() { }

    /// <summary>The pointer did something to this object's collider.</summary>
    protected internal virtual void OnPointer(PointerEvent what) { }

    /// <summary>This object's collider began to touch, still touches or has left another.</summary>
    protected internal virtual void OnContact(Contact contact) { }

    internal virtual void OnTweenFrame() { }

    internal void AttachTo(SceneObject obj) => owner = obj;

    internal void Refresh()
    {
        if (owner is null || IsDestroyed || World.IsAssembling)
            return;

        if (!owner.IsShown)
            StopAllRoutines();
        else if (!created)
        {
            created = true;
            Run.Guard(this, static component => component.OnCreate());
        }
        SetRunning(enabled && owner.IsShown && !IsDestroyed);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetRunning(false);
        if (created)
            Run.Guard(this, static component => component.OnDestroy());
        IsDestroyed = true;
        StopAllRoutines();
        Object.Remove(this);
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
        {
            Run.Current.Components.Add(this);
            Run.Guard(this, static component => component.OnSwitchOn());
        }
        else
        {
            Run.Current.Components.NoteStopped();
            Run.Guard(this, static component => component.OnSwitchOff());
        }
    }
}
