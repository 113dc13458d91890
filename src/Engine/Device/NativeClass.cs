using System.Globalization;
using System.Reflection;

namespace LanternFair.Engine;

/// <summary>An Android-side class, or an object that one returns. The app reaches it only by method name.</summary>
public abstract class NativeClass
{
    public void Call(string method, params object?[] arguments) => Invoke(method, arguments);

    public T Call<T>(string method, params object?[] arguments) => (T)Invoke(method, arguments)!;

    /// <summary>Reads a field, which the class offers as a public property.</summary>
    public T Read<T>(string field) => Call<T>("get_" + field);

    /// <summary>Runs the public method of that name that takes these arguments.</summary>
    /// <exception cref="MissingMethodException">There is none.</exception>
    protected virtual object? Invoke(string method, object?[] arguments)
    {
        const BindingFlags Flags =
            BindingFlags.InvokeMethod
            | BindingFlags.Public
            | BindingFlags.Instance
            | BindingFlags.Static
            | BindingFlags.DoNotWrapExceptions;
        return GetType().InvokeMember(method, Flags, null, this, arguments, CultureInfo.InvariantCulture);
    }
}
