using LanternFair.Services;

namespace LanternFair.Scenes;

/// <summary>The scene that the program opens in: the title loads under its cover, which then fades away.</summary>
public static class BootScene
{
    public const string Name = ServerCheck.SceneName;

    public static Template Cover { get; } = new(AdManager.CoverTemplate, BuildCover);

    public static void Build()
    {
        // In front of everything that the title draws, and behind any card or dialog.
        var root = new SceneObject("Quib Root") { Layer = Layer.Overlay, Depth = -1 };
        _ = new SceneObject("UI", root);
        AddStartUp();
        new SceneObject(nameof(AdManager)).Add<AdManager>();
        new SceneObject(nameof(ServerCheck)).Add<ServerCheck>();
    }

    /// <summary>Adds the object that starts the framework and the ads, and lives on through every scene.</summary>
    public static void AddStartUp() => new SceneObject(nameof(TavorRec)).Add(new TavorRec { LogON = true });

    private static SceneObject BuildCover()
    {
        var cover = Art.Build(AdManager.CoverTemplate, Layer.Overlay);
        // The title's buttons are live underneath, and must not be pressed unseen.
        cover.Cover("Blocker");
        return cover;
    }
}
