using System.Reflection;

namespace LanternFair.Engine;

/// <summary>Calls a component's method by name, for messages and delayed calls.</summary>
internal static class MethodCall
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>A method that takes the argument is preferred; one that takes nothing will do.</summary>
    public static bool TryInvoke(Component target, string name, object? argument)
    {
        var methods = Named(target.GetType(), name).ToList();
        var method =
            methods.Find(m => m.GetParameters() is [var only] && only.ParameterType.IsInstanceOfType(argument))
            ?? methods.Find(m => m.GetParameters() is []);
        if (method is null)
            return false;

        object?[] arguments = method.GetParameters() is [] ? [] : [argument];
        Run.Guard(method, m => m.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null));
        return true;
    }

    private static IEnumerable<MethodInfo> Named(Type? type, string name) =>
        type is null || type == typeof(Component)
            ? []
            : type.GetMethods(Declared).Where(method => method.Name == name).Concat(Named(type.BaseType, name));
}
