namespace LanternFair.Engine;

/// <summary>The scenes and object templates of a program, by name.</summary>
public interface IContent
{
    /// <summary>The code that creates the named scene's objects, or null when there is no such scene.</summary>
    Action? FindScene(string name);

    Template? FindTemplate(string name);
}
