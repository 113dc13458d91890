namespace LanternFair.Tests;

/// <summary>Scenes and templates that a test makes up, in front of the game's own when it is given those.</summary>
public sealed class TestContent(IContent? fallback = null) : IContent
{
    public Dictionary<string, Action> Scenes { get; } = [];

    public Dictionary<string, Template> Templates { get; } = [];

    public Action? FindScene(string name) => Scenes.GetValueOrDefault(name) ?? fallback?.FindScene(name);

    public Template? FindTemplate(string name) => Templates.GetValueOrDefault(name) ?? fallback?.FindTemplate(name);
}
