using LanternFair.Framework;

namespace com.pevrin.zorvanes;

/// <summary>A framework object outside the scenes, created on first use through its non-public constructor.</summary>
public abstract class Singleton<T> : ISingleton
    where T : Singleton<T>
{
    private static readonly Lock mLock = new();

    public static T Instance
    {
        get
        {
            lock (mLock)
                return Run.State<State>().mInstance ??= SingletonCreator.CreateSingleton<T>();
        }
    }

    public virtual void OnSingletonInit() { }

    /// <summary>Forgets the instance, so that the next use creates a new one.</summary>
    public void Dispose() => Run.State<State>().mInstance = null;

    private sealed class State
    {
        public T? mInstance;
    }
}
