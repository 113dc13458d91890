namespace LanternFair.Framework;

/// <summary>The search for the one component of a type, and the check that turns a second one away.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>
{
    private protected static T? instance
    {
        get => Run.State<State>().Instance is { IsDestroyed: false } alive ? alive : null;
        set => Run.State<State>().Instance = value;
    }

    private protected static T? FindInstance() => instance ??= World.FindComponent<T>();

    /// <summary>Makes this the instance unless there is another, in which case it destroys its own object.</summary>
    protected bool CheckInstance()
    {
        if ((instance ??= (T)this) == this)
            return true;
        Object.Destroy();
        return false;
    }

    private sealed class State
    {
        public T? Instance;
    }
}
