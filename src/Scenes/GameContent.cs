/*
 * Answers lookups by name for scenes and templates. A scene is handed out as a build action that
 * the caller runs, with the press sparkle joined to it, so no scene has to add that itself. Both
 * lookups return null for an unknown name.
 */
namespace LanternFair.Scenes;

/// <summary>Every scene and template of the game.</summary>
public sealed class GameContent : IContent
{
    /// <summary>The scene that the program opens in.</summary>
    public const string FirstScene = BootScene.Name;

    /// <summary>
    /// Order matters at the top: the first scene must stay first, as SceneNames promises.
    /// </summary>
    private static readonly (string Name, Action Build)[] Builders =
    [
        (BootScene.Name, BootScene.Build),
        ("Title", TitleScene.Build),
        ("Select", SelectScene.Build),
        ("Intro", IntroScene.Build),
        ("Stage00", Stage00.Build),
        ("Stage01", Stage01.Build),
        ("Stage02", Stage02.Build),
        ("Stage03", Stage03.Build),
        ("Stage04", Stage04.Build),
        ("Stage05", Stage05.Build),
        ("Stage06", Stage06.Build),
        ("Stage07", Stage07.Build),
        ("Stage08", Stage08.Build),
        ("Stage09", Stage09.Build),
        ("Ending", EndingScene.Build),
    ];

    /// <summary>Every scene's name, the first scene's first.</summary>
    public static IEnumerable<string> SceneNames => Builders.Select(scene => scene.Name);

    /// <summary>
    /// A failed search yields an empty pair whose Build is null, which the pattern turns into a
    /// null result. Otherwise the scene builds first and the sparkle after it.
    /// </summary>
    public Action? FindScene(string name) =>
        Array.Find(Builders, scene => scene.Name == name).Build is { } build ? build + PressSparkle.Build : null;

    /// <summary>
    /// Names are compared exactly, and the first match wins.
    /// </summary>
    public Template? FindTemplate(string name) =>
        Array.Find(
            [
                BootScene.Cover,
                KitCanvas.Template,
                PaymentDialogs.Waiting,
                PaymentDialogs.FakeStore,
                QuestionnaireDialog.Template,
            ],
            template => template.Name == name
        );
}
