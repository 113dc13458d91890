namespace LanternFair.Services;

public static partial class MyExtention
{
    /// <summary>Every <typeparamref name="T"/> on the object and under it, by object name. Scene objects: only those under it.</summary>
    public static List<T> GetAllChildren<T>(this SceneObject parent, bool includeInactive = false)
        where T : class =>
        [
            .. parent
                .SelfAndDescendants()
                .Where(obj => includeInactive || obj.IsShown)
#pragma warning disable RS0030 // Names in the order a reader expects; the list is neither stored nor sent.
                .OrderBy(obj => obj.Name, StringComparer.CurrentCulture)
#pragma warning restore RS0030
                .SelectMany(Parts<T>)
                .Where(part => !ReferenceEquals(part, parent)),
        ];

    /// <summary>Each child's <typeparamref name="T"/> in child order, with null for a child that has none.</summary>
    public static List<T?> GetChildrenWithoutGrandchildren<T>(this SceneObject parent)
        where T : class => [.. parent.Children.Select(child => Parts<T>(child).FirstOrDefault())];

    /// <summary>Swaps two random elements, <paramref name="count"/> times.</summary>
    public static void RandomSort<T>(this IList<T> list, int count)
    {
        for (var i = 0; i < count && list.Count > 0; i++)
        {
            var (a, b) = (Chance.Below(list.Count), Chance.Below(list.Count));
            (list[a], list[b]) = (list[b], list[a]);
        }
    }

    private static IEnumerable<T> Parts<T>(SceneObject obj) => obj is T itself ? [itself] : obj.Components.OfType<T>();
}
