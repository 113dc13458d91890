/*
 * Finds by reflection which frame callbacks a component's type overrides and caches the answer by
 * type, so that ComponentList.Add lists a component only under callbacks it has code for.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace LanternFair.Engine;

/// <summary>Which frame callbacks a kind of component overrides: a frame calls no empty one.</summary>
internal static class FrameCallbacks
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly (FrameCallback Callback, string Method)[] Methods =
    [
        (FrameCallback.Frame, nameof(Component.OnFrame)),
        (FrameCallback.Tween, nameof(Component.OnTweenFrame)),
        (FrameCallback.Late, nameof(Component.OnLateFrame)),
        (FrameCallback.Gui, nameof(Component.OnGuiPass)),
    ];

    private static readonly ConcurrentDictionary<Type, FrameCallback[]> overridden = new();

    public static FrameCallback[] Of(Component component) => overridden.GetOrAdd(component.GetType(), Find);

    private static FrameCallback[] Find(Type type) =>
        [
            .. Methods
                .Where(entry => type.GetMethods(Instance).Any(method => IsOwn(method, entry.Method)))
                .Select(entry => entry.Callback),
        ];

    /// <summary>
    /// GetBaseDefinition leads an override back to Component, while a method that merely hides the
    /// name with "new" leads to its own class and is left out. An override inherited from a class
    /// in between counts too.
    /// </summary>
    private static bool IsOwn(MethodInfo method, string name) =>
        method.Name == name
        && method.GetBaseDefinition().DeclaringType == typeof(Component)
        && method.DeclaringType != typeof(Component);
}
