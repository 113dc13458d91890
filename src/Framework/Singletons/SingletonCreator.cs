/*
 * Builds the instance of a singleton type and runs OnSingletonInit on it once it is constructed.
 * CreateSingleton handles plain classes through reflection, while CreateSingletonMono handles
 * components and first looks for one in the world. Neither remembers its result: SingletonMono
 * keeps the instance and comes here only when it has no live one.
 */
using System.Reflection;

namespace LanternFair.Framework;

/// <summary>Makes the framework's singletons.</summary>
public static class SingletonCreator
{
    public static T CreateSingleton<T>()
        where T : class, ISingleton
    {
        var constructor =
            typeof(T).GetConstructor(BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)
#pragma warning disable CA2201 // Callers know this failure as a general error, by its message.
            ?? throw new Exception("Non-public ctor() not found! in " + typeof(T).FullName);
#pragma warning restore CA2201
        // DoNotWrapExceptions lets a constructor's own exception reach the caller instead of a
        // TargetInvocationException.
        var created = (T)constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, null, null);
        created.OnSingletonInit();
        return created;
    }

    /// <summary>A component that a scene already holds is returned as it is, without its set-up.</summary>
    public static T CreateSingletonMono<T>()
        where T : Component, ISingleton
    {
        if (World.FindComponent<T>() is { } found)
            return found;

        var holder = new SceneObject("[Singleton]" + typeof(T).Name);
        World.Keep(holder);
        var created = holder.Add(Activator.CreateInstance<T>());
        created.OnSingletonInit();
        return created;
    }
}
