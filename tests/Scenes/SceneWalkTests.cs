/*
 * Loads each scene in turn and gathers everything wrong with it into one list, which the test
 * prints if it is not empty. Every scene has its press areas measured; one with a GameManager also
 * has its passages, answers to presses, items and hints checked. What the controller's code asks
 * for comes from ControllerCode, and is compared with the scripts, close-ups and objects that the
 * loaded scene really has. A separate test looks up sounds and draws every symbol in the art
 * library.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using LanternFair.Game;
using LanternFair.Scenes;

namespace LanternFair.Tests;

/// <summary>Walks the built scenes for what a player would trip over.</summary>
public sealed class SceneWalkTests
{
    /// <summary>
    /// The raw string has no line break at either end, so splitting at whitespace gives no empty
    /// names.
    /// </summary>
    private const string SoundNames = """
        title opening ending bgm_01 bgm_02 btn_move btn_close btn_tap btn_item btn_hint btn_cancel btn_menu btn_title
        btn_clear btn_start btn_01 common_btn02 upscreen item_get step lock unlock open_slide open_box_01 open_box_02
        open_box_03 open_locker open_door_02 open_can ghost bell set_map fade_shadow stage_clear lever set_lever up_bar
        start_machine switch_01 input_01 input_02 input_03 input_04 scissors paper put wipe pen eat swing smash gong
        cracker move_target hit miss btn ボタン
        """;

    // Between the top bar and the text window, in screen points.
    private static readonly Box BetweenBars = Box.Between(
        new(0, Screen.Height - 910),
        new(Screen.Width, Screen.Height - 200)
    );

    /// <summary>
    /// xUnit makes a new instance for each scene of the theory, so the list starts empty and
    /// problems do not carry over.
    /// </summary>
    private readonly List<string> problems = [];

    [Theory]
    [InlineData("Title")]
    [InlineData("Select")]
    [InlineData("Intro")]
    [InlineData("Stage00")]
    [InlineData("Stage01")]
    [InlineData("Stage02")]
    [InlineData("Stage03")]
    [InlineData("Stage04")]
    [InlineData("Stage05")]
    [InlineData("Stage06")]
    [InlineData("Stage07")]
    [InlineData("Stage08")]
    [InlineData("Stage09")]
    [InlineData("Ending")]
    public void NothingIsMissingTooLongTooSmallOrHidden(string scene)
    {
        using var app = new TestApp(content: new GameContent());
        World.Load(scene);
        app.Frames();
        CheckThingsToPress();
        if (World.FindComponent<GameManager>() is { } game)
        {
            // The delegate's first target is the method that builds the scene. ControllerCode
            // needs it because presses wired there can supply passage numbers too.
            var builder = new GameContent().FindScene(scene)!.GetInvocationList()[0].Method;
            var code = new ControllerCode(game.GetType(), builder);
            CheckLines(game, code);
            CheckAnswers(game, code);
            CheckItems(game);
            // Comes last because it switches the game off.
            CheckHints(app, game, scene);
        }
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Fact]
    public void EverySoundAndEverySymbolThatIsAskedForIsThere()
    {
        using var app = new TestApp();
        Assert.All(Regex.Split(SoundNames, @"\s+"), name => Assert.NotNull(Mixer.Current.Find(name)));
        // Drawing to SVG is the whole check: a symbol that throws while being drawn fails the
        // test.
        Assert.All(ArtLibrary.Current.Names, name => ArtLibrary.Current[name].ToSvg());
    }

    private void CheckThingsToPress()
    {
        var colliders = World.All().Select(obj => obj.Find<Collider>()).OfType<Collider>();
        foreach (var collider in colliders.Where(collider => collider.TakesPresses && !collider.Area.IsEmpty))
        {
            // Climbs from the collider to the outermost drawing around it, passing through
            // "Motion" nodes, which hold a drawing's moving parts but need not be drawn
            // themselves.
            var drawing = collider.Object;
            while (drawing.Parent?.Find<Drawn>() is not null || drawing.Parent?.Name == "Motion")
                drawing = drawing.Parent;

            var layer = drawing.Layer;
            // Taking away the drawing's own position first measures it as if it stood at the
            // origin, wherever the scene has placed it. The layer's view then turns the result
            // into screen points.
            var toScreen = Matrix3x2.CreateTranslation(-drawing.Position.AsVector2()) * Screen.View(layer);
            var area = collider.WorldArea.Transform(toScreen);
            // The wheel's key and the targets start out of sight and travel into it.
            if (layer == Layer.Field && !Regex.IsMatch(collider.Object.Name, "^(St08_Key|Target_.)$"))
                area = area.Intersect(BetweenBars);
            // The shorter side decides: 200 by 60 is reported, while 64 by 64 passes even if
            // rounding takes a little off. In the field only the part between the bars counts, so
            // a large area mostly under a bar can fail.
            Expect(MathF.Min(area.Size.X, area.Size.Y) > 63.9f, $"{collider.Object} offers only {area.Size} to press.");
        }
    }

    // Every passage that the code asks for, and the first of each aside.
    private void CheckLines(GameManager game, ControllerCode code)
    {
        // A number that cannot be read cannot be looked up below, so it is a problem in itself.
        foreach (var where in code.Unread)
            problems.Add($"{where} asks for a passage that its code does not spell out.");
        // Intersect keeps names that are both pressable and scripted, each once, however many
        // objects share a name.
        var asides = Pressable().Select(obj => obj.Name).Intersect(game.stage_text.Select(script => script.event_name));
        foreach (var (name, number) in code.Passages.Concat(asides.Select(aside => (aside, 0))))
        {
            // A missing script and a number past its end both give null, which fails the pattern
            // below just as an End line or an empty text does.
            var line = game.stage_text.Find(script => script.event_name == name)?.parameters.ElementAtOrDefault(number);
            Expect(
                line is { character: not SelectCharacter.End, text.Length: > 0 },
                $"\"{name}\" {number} is missing."
            );
        }

        foreach (var script in game.stage_text)
        {
            // Shows write to a label of their own, so their lines are measured against that one
            // and not the text window.
            var label = script.event_name == "Show" ? ((ShowController)game).op_text_label : game.ui.text.text_labels;
            foreach (var line in script.parameters)
                CheckFit(label, line.MarkedUp(withWaits: false));
        }
    }

    // A thing that takes presses answers them, unless it is marked silent: the code knows its name, it opens a
    // close-up or has an aside of its own, or it carries what acts on a press.
    private void CheckAnswers(GameManager game, ControllerCode code)
    {
        game.up_screen.InitUpscreen();
        var closeUps = game.up_screen.objects.Select(closeUp => closeUp.Name);
        var scripts = game.stage_text.Select(script => script.event_name);
        // A name from any of the three sources counts as answered; only the rest need a Silent
        // mark or a component that acts on presses.
        var known = code.Names.Concat(closeUps).Concat(scripts).ToHashSet();
        foreach (
            var obj in Pressable()
                .Where(obj => !known.Contains(obj.Name) && obj.Find<Silent>() is null && !ActsOnPresses(obj))
        )
            problems.Add($"Nothing answers a press on {obj}.");
    }

    /// <summary>
    /// Reflection finds the most derived OnPointer. If Component itself declares it, the
    /// component's type has not overridden it and does nothing of its own on a press.
    /// </summary>
    private static bool ActsOnPresses(SceneObject obj) =>
        obj.Components.Any(component =>
            component.GetType().GetMethod("OnPointer", BindingFlags.Instance | BindingFlags.NonPublic)?.DeclaringType
            != typeof(Component)
        );

    // What a press in the field can reach: the location screens and the close-ups.
    private static IEnumerable<SceneObject> Pressable() =>
        World
            .All()
            .Where(obj =>
                obj.Layer == Layer.Field && obj.Find<Collider>() is { TakesPresses: true, Area.IsEmpty: false }
            );

    private void CheckItems(GameManager game)
    {
        game.up_screen.InitUpscreen();
        game.item.InitItem();
        foreach (
            var id in game
                .up_screen.objects.Select(closeUp => closeUp.Name)
                .Where(name => name.StartsWith("item_", StringComparison.Ordinal))
        )
        {
            // The first slot's atlas is asked for every item, so no item has to be picked up for
            // this.
            Expect(game.item.item_sprite[0].Atlas!(id) is not null, $"{id} has no icon.");
            var description = game.item.item_setting.data.Find(entry => entry.sprite_name == id)?.text;
            Expect(description is not null, $"{id} has no description.");
            // A missing description is already reported above; the empty text only keeps the
            // measuring from meeting null.
            CheckFit(game.ui.text.text_labels, description ?? "");
        }
    }

    private void CheckHints(TestApp app, GameManager game, string scene)
    {
        // Switched off, so that only the hints are read and the scene itself does not begin.
        game.Enabled = false;
        // Started by hand for the current stage number; the ten frames after it let the routine
        // fill in the three texts.
        game.StartRoutine(game.HintTextInit(GameEngine.stage_num));
        app.Frames(10);
        // An unset hint may be null or the word "None", and both count as lacking.
        Expect(
            new[] { game.hint_dl, game.hint2_dl, game.answer_dl }.All(hint => hint is not (null or "None")),
            $"{scene} lacks a hint."
        );
    }

    /// <summary>
    /// Puts the text into the real label, so its own font, width and wrapping decide the height.
    /// The label keeps the last text measured.
    /// </summary>
    private void CheckFit(Label label, string text)
    {
        label.Text = text;
        Expect(label.Measure().Y <= label.Area.Size.Y, $"This does not fit: {text}");
    }

    /// <summary>
    /// Notes the problem and goes on, so one run lists all that is wrong with a scene.
    /// </summary>
    private void Expect(bool holds, string problem)
    {
        if (!holds)
            problems.Add(problem);
    }
}
