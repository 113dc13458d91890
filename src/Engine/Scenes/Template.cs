namespace LanternFair.Engine;

/// <summary>A recipe for an object with its children and components.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>The packaged template of that name.</summary>
    public static Template? Find(string name) => Run.Current.Host.Content.FindTemplate(name);

    /// <summary>Makes a new copy. Its components are created only once all of it is there.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) =>
        World.Assemble(() =>
        {
            var copy = build();
            if (parent is not null)
                copy.SetParent(parent, keepWorldPlace: false);
            return copy;
        });

    public override string ToString() => name;
}
