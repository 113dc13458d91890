/*
 * Exercises the game-over panel, the stage-clear save, the trophy shelf and the colour pulse, each
 * on the few scene objects it needs. A test opens its own stage or app, builds the objects, starts
 * a coroutine or calls the component, and then moves game time on by hand before it reads the
 * result. Nothing is shared between the tests, and each app or stage is disposed when its test
 * ends.
 */
using LanternFair.Device;
using LanternFair.Game;

namespace LanternFair.Tests;

/// <summary>The panels that no scene of the game holds.</summary>
public sealed class PanelTests
{
    [Fact]
    public void GameOverGreysTheFieldAndAsksTwiceBeforeItRetries()
    {
        using var stage = new OpenStage("Stage02");
        var game = stage.Game;
        var grey = game.main_camera.Add(new Grayscale { Enabled = false });
        game.screen.Object.Add<PositionTween>();
        var panel = new SceneObject("Over") { Layer = Layer.Widgets, Active = false };
        panel.Add<AlphaTween>();
        var frame = new SceneObject("Buttons", panel) { Active = false };
        var pictures = ArtLibrary.Current["Hud"].Pictures;
        Sprite Button() => new SceneObject("Button", frame).Add(new Sprite { Atlas = _ => pictures[0] });
        game.ui.over = game.Object.Add(
            new UI_Gameover
            {
                obj = panel,
                title = panel,
                btn_frame = frame,
                btn_yes = Button(),
                btn_no = Button(),
            }
        );

        game.StartRoutine(game.GameOver());
        stage.App.Seconds(3.6f);
        // The filter was added disabled and the button frame inactive, so both being on shows that
        // the routine got as far as offering the buttons.
        Assert.True(grey.Enabled && frame.IsShown);

        // Only two "yes" in a row retry. The "no" takes back the first "yes", so the third answer
        // counts as a first one again and the game must survive; the "yes" after it is the second.
        foreach (var answer in new[] { "yes", "no", "yes" })
            game.SelectContinue(answer);
        stage.App.Frames();
        Assert.False(game.IsDestroyed);
        game.SelectContinue("yes");
        stage.App.Frames();
        // The retry loads the same stage, so the scene name alone would prove nothing; the
        // destroyed old game shows that the stage was really opened anew.
        Assert.Equal((true, "Stage02"), (game.IsDestroyed, World.ActiveScene.Name));
    }

    [Fact]
    public void TheFirstStagesClearSavesItAndEarnsItsAchievement()
    {
        using var stage = new OpenStage("Stage01");
        stage.App.Finish(stage.Game.StageClear());

        Assert.Equal(("Clear", 1), (Preferences.GetString("ClearStage1"), Preferences.GetInt("LastStage")));
        Assert.True(Achievement.Find("ClearStage1")!.IsUnlocked);
    }

    [Fact]
    public void ATrophyIsStillLitAfterARestart()
    {
        using var app = new TestApp();
        // The index counts from zero, so 1 lights "Second" and leaves the first title empty.
        Shelf().TrophyGet(1);
        app.Restart();
        // A second shelf is built after the restart, so its lit title can come only from what was
        // saved, not from the old objects.
        var shelf = Shelf();
        app.Frames();
        Assert.Equal(["", "Second"], shelf.trophy.Select(trophy => trophy["Trophy_Title"].Get<Label>().Text));

        static UI_Trophy Shelf()
        {
            var root = new SceneObject("Shelf");
            foreach (var trophy in new[] { new SceneObject("A", root), new SceneObject("B", root) })
            {
                new SceneObject("Trophy_Mark", trophy).Add<Sprite>();
                new SceneObject("Trophy_Title", trophy).Add(new Label { Area = default });
            }
            return root.Add(
                new UI_Trophy
                {
                    obj = root,
                    trophy = [.. root.Children],
                    param = [new("First", ""), new("Second", "")],
                }
            );
        }
    }

    [Fact]
    public void AColourPulseGoesThereAndBackAndBlocksOnTheWay()
    {
        using var app = new TestApp();
        var widget = new SceneObject("Widget");
        widget.Add<Sprite>();
        widget.Add<ColorTween>();
        widget.Add(new Collider { Area = default, Enabled = false });
        var pulse = widget.Add(new UI_Color { obj = widget, change_color = Color.Black });
        pulse.Init();

        pulse.StartRoutine(pulse.ColorChange(0.5f));
        // Checked before any frame has run: the collider must block from the moment the routine is
        // started.
        Assert.True(pulse.col2d.Enabled);
        // A little longer than the half second of the pulse, so that its last step is surely done.
        app.Seconds(0.6f);
        Assert.Equal((Color.Black, false), (pulse.sprite.Color, pulse.col2d.Enabled));
        pulse.StartRoutine(pulse.ColorReturn(0.5f));
        app.Seconds(0.6f);
        Assert.Equal(Color.White, pulse.sprite.Color);
    }
}
