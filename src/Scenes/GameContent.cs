namespace LanternFair.Scenes;

/// <summary>Every scene and template of the game.</summary>
public sealed class GameContent : IContent
{
    /// <summary>The scene that the program opens in.</summary>
    public const string FirstScene = "Stage00";

    public Action? FindScene(string name) =>
        name switch
        {
            "Stage00" => () => Art.Build("Sc00", Layer.Field),
            _ => null,
        };

    public Template? FindTemplate(string name) => name == KitCanvas.Template.Name ? KitCanvas.Template : null;
}
