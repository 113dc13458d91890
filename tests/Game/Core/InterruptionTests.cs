/*
 * Brings a stage or the title into the middle of a script, a fade or a boat ride, breaks in with a
 * press or a trip to the background, and asserts what survives. Each test builds its own app and
 * advances it by frames or seconds to reach the moment that matters. The pause tests share
 * PauseAndResume, which runs no frame between leaving and returning.
 */
using LanternFair.Game;

namespace LanternFair.Tests;

/// <summary>Presses and pauses that come in the middle of something else.</summary>
public sealed class InterruptionTests
{
    [Theory]
    [InlineData("BtnMenuShow", "BtnMenuClose")]
    [InlineData("BtnHintMenuShow", "BtnHintMenuClose")]
    public void APanelOpenedDuringAScriptLeavesTheCloseUpBlockedUntilItsEnd(string open, string close)
    {
        using var stage = new OpenStage("Stage06");
        var game = stage.Game;
        // The close-up has to be up before the script starts, as its lid is what gets pressed
        // while the script still has an event.
        stage.Open("item_cookie_01");
        game.TextShow("Intro", 0);
        stage.Press(open);
        stage.Press(close);

        // The lid closes the text window, after which Tap would have nothing to go on with.
        stage.Press("Up_Cookie_01_Close");
        Assert.NotNull(game.ui.text.now_event);
    }

    [Fact]
    public void TheTopBarTakesNoPressWhileItFadesForTheClear()
    {
        using var stage = new OpenStage("Stage06");
        stage.Game.Say("Common", 2);
        stage.App.Seconds(3);
        stage.Game.clear_flg = true;
        stage.Press("BtnBack");
        stage.Press("BtnMenuShow");
        Assert.False(stage.Game.ui.menu!.obj.Active);
    }

    [Fact]
    public void APauseWhileBoardingTheBoatNeverShowsTheRiverNorFreesTheField()
    {
        using var stage = new OpenStage("Stage07");
        var game = stage.Game;
        game.LocationMove("9");
        game.Sc09_LimitBoat();
        stage.App.Seconds(0.8f);
        PauseAndResume(stage);
        for (var frame = 0; frame < 120; frame++)
        {
            // Checked before each frame, so a river shown or a blocker dropped for a single frame
            // is enough to fail.
            Assert.Equal((Location.Dock, true), (game.screen.now_screen, game.screen.blocker.Active));
            stage.App.Frames();
        }
    }

    [Fact]
    public void APauseOnTheRiverPutsAwayTheCardThatWasBeingLookedAt()
    {
        using var stage = new OpenStage("Stage07");
        stage.Game.Sc09_LimitBoat();
        stage.App.Seconds(2);
        ((Manager07)stage.Game).GetCard();
        PauseAndResume(stage);
        stage.App.Seconds(2);
        // Only the text window's entry may remain; an entry for the card would make the list
        // longer.
        Assert.Equal(["TextUp"], stage.Game.up_screen.up_data);
    }

    [Fact]
    public void TheTitlesButtonsCannotBePressedInTheDarkAfterItsFade()
    {
        using var app = TestApp.OnDesktop();
        World.Load("Title");
        app.Seconds(4);
        app.Click(World.Find("BtnStart")!);
        app.Seconds(3);
        var policy = World.Find("BtnPolicy")!.Get<Collider>();
        // Picking is asked directly, so the result does not depend on what a press on the button
        // would do.
        Assert.NotSame(policy, Picking.At(policy.ScreenArea.Center));
    }

    private static void PauseAndResume(OpenStage stage)
    {
        stage.App.Run.EnterBackground();
        stage.App.Run.EnterForeground();
    }
}
