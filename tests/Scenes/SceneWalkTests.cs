using System.Text.RegularExpressions;
using LanternFair.Game;
using LanternFair.Scenes;

namespace LanternFair.Tests;

/// <summary>Walks the built scenes for what a player would trip over.</summary>
public sealed class SceneWalkTests
{
    private const string CommonLines = "Common 0 2 4 6 8 10 12 14 16 18 20 24 26 28 30 32 34 36 38 40 42 44 46 48 50";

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

    private readonly List<string> problems = [];

    /// <param name="lines">The lines of its own that the scene's controller asks for.</param>
    [Theory]
    [InlineData("Title", "")]
    [InlineData("Select", "")]
    [InlineData("Intro", "Intro 0, Clear 0, Stage 0 4, Item 0")]
    [InlineData("Stage00", "")]
    [InlineData("Stage01", "Intro 0, Clear 0, Stage 0, Item 0 2")]
    [InlineData("Stage02", "Intro 0, Clear 0, Stage 0 2 4, Item 0 2 4 6 8")]
    [InlineData("Stage03", "Intro 0, Clear 0, Stage 0 2 4 6 8, Item 0 2 4")]
    [InlineData("Stage04", "Intro 0, Clear 0, Stage 2 4 6, Item 0 2 4 6")]
    [InlineData("Stage05", "Intro 0, Clear 0, Stage 0 2 4, Item 0 2 4")]
    [InlineData("Stage06", "Intro 0, Clear 0, Stage 0 2 4 6, Item 0 2 4 6 8")]
    [InlineData("Stage07", "Intro 0, Clear 0, Stage 0 2 4, Item 0 2 4 6")]
    [InlineData("Stage08", "Intro 0, Clear 0, Stage 0 2, Item 0 4 6 8")]
    [InlineData("Stage09", "")]
    [InlineData("Ending", "Ending_01 0, Ending_02 0, Ending_03 0")]
    public void NothingIsMissingTooLongTooSmallOrHidden(string scene, string lines)
    {
        using var app = new TestApp(content: new GameContent());
        World.Load(scene);
        app.Frames();
        CheckThingsToPress();
        if (World.FindComponent<GameManager>() is { } game)
        {
            CheckLines(game, $"{CommonLines}, {lines}");
            CheckItems(game);
            CheckHints(app, game, scene);
        }
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Fact]
    public void EverySoundAndEverySymbolThatIsAskedForIsThere()
    {
        using var app = new TestApp();
        Assert.All(Regex.Split(SoundNames, @"\s+"), name => Assert.NotNull(Mixer.Current.Find(name)));
        Assert.All(ArtLibrary.Current.Names, name => ArtLibrary.Current[name].ToSvg());
    }

    private void CheckThingsToPress()
    {
        var colliders = World.All().Select(obj => obj.Find<Collider>()).OfType<Collider>();
        foreach (var collider in colliders.Where(collider => collider.TakesPresses && !collider.Area.IsEmpty))
        {
            var drawing = collider.Object;
            while (drawing.Parent?.Find<Drawn>() is not null || drawing.Parent?.Name == "Motion")
                drawing = drawing.Parent;

            var layer = drawing.Layer;
            var toScreen = Matrix3x2.CreateTranslation(-drawing.Position.AsVector2()) * Screen.View(layer);
            var area = collider.WorldArea.Transform(toScreen);
            // The wheel's key and the targets start out of sight and travel into it.
            if (layer == Layer.Field && !Regex.IsMatch(collider.Object.Name, "^(St08_Key|Target_.)$"))
                area = area.Intersect(BetweenBars);
            Expect(MathF.Min(area.Size.X, area.Size.Y) > 63.9f, $"{collider.Object} offers only {area.Size} to press.");
        }
    }

    private void CheckLines(GameManager game, string lines)
    {
        foreach (
            var asked in lines.Split(", ", StringSplitOptions.RemoveEmptyEntries).Select(entry => entry.Split(' '))
        )
        {
            var script = game.stage_text.Find(script => script.event_name == asked[0]);
            foreach (var number in asked[1..].Select(int.Parse))
                Expect(
                    script?.parameters.ElementAtOrDefault(number)?.text is { Length: > 0 },
                    $"\"{asked[0]}\" {number} is missing."
                );
        }

        foreach (var script in game.stage_text)
        {
            var label = script.event_name == "Show" ? ((ShowController)game).op_text_label : game.ui.text.text_labels;
            foreach (var line in script.parameters)
                CheckFit(label, line.MarkedUp(withWaits: false));
        }
    }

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
            Expect(game.item.item_sprite[0].Atlas!(id) is not null, $"{id} has no icon.");
            var description = game.item.item_setting.data.Find(entry => entry.sprite_name == id)?.text;
            Expect(description is not null, $"{id} has no description.");
            CheckFit(game.ui.text.text_labels, description ?? "");
        }
    }

    private void CheckHints(TestApp app, GameManager game, string scene)
    {
        // Switched off, so that only the hints are read and the scene itself does not begin.
        game.Enabled = false;
        game.StartRoutine(game.HintTextInit(GameEngine.stage_num));
        app.Frames(10);
        Expect(
            new[] { game.hint_dl, game.hint2_dl, game.answer_dl }.All(hint => hint is not (null or "None")),
            $"{scene} lacks a hint."
        );
    }

    private void CheckFit(Label label, string text)
    {
        label.Text = text;
        Expect(label.Measure().Y <= label.Area.Size.Y, $"This does not fit: {text}");
    }

    private void Expect(bool holds, string problem)
    {
        if (!holds)
            problems.Add(problem);
    }
}
