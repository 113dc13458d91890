namespace LanternFair.Engine;

/// <summary>What objects that are loaded and destroyed together belong to.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }
}
