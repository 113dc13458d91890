using LanternFair.Framework;

namespace com.pevrin.zorvanes;

/// <summary>A framework component that is found or created on first use. A second one in a scene is left alone.</summary>
public abstract class SingletonMono<T> : Component, ISingleton
    where T : SingletonMono<T>
{
    public static T Instance =>
        Run.State<State>() is { mInstance: { IsDestroyed: false } alive }
            ? alive
            : Run.State<State>().mInstance = SingletonCreator.CreateSingletonMono<T>();

    public virtual void OnSingletonInit() { }

    protected override void OnDestroy() => Run.State<State>().mInstance = null;

    private sealed class State
    {
        public T? mInstance;
    }
}
