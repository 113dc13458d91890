namespace LanternFair.Engine;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];

    public SceneObject? Parent { get; private set; }

    /// <summary>At equal depth and z, a later child is in front of an earlier one, and all are in front of this.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The nearest descendant of that name, which must be there.</summary>
    public SceneObject this[string name] =>
        FindDescendant(name) ?? throw new InvalidOperationException($"{this} holds no \"{name}\".");

    public SceneObject? FindChild(string name) => children.Find(child => child.Name == name);

    public SceneObject? FindDescendant(string name) =>
        FindChild(name)
        ?? children.Select(child => child.FindDescendant(name)).FirstOrDefault(found => found is not null);

    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
                pending.Push(next.children[i]);
        }
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root.</summary>
    /// <param name="keepWorldPlace">Keeps the position, turn and size that are seen, rather than the local ones.</param>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = true)
    {
        var (position, angles, scale) = (Position, Angles, WorldScale);
        (scene, Layer) = (Scene, Layer);
        Detach();
        Attach(parent);
        if (keepWorldPlace)
            (Position, Angles, WorldScale) = (position, angles, scale);
        Refresh();
    }

    /// <summary>Puts this in front of its siblings.</summary>
    public void MoveToFront()
    {
        var parent = Parent;
        Detach();
        Attach(parent);
    }

    private void Attach(SceneObject? parent)
    {
        Parent = parent;
        if (parent is null)
            World.AddRoot(this);
        else
            parent.children.Add(this);
    }

    private void Detach()
    {
        if (Parent is null)
            World.RemoveRoot(this);
        else
            Parent.children.Remove(this);
    }
}
