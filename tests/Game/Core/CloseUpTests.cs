/*
 * Plays through the close-ups that open over a scene: how they stack, which input blocker stays
 * on, and how quick second presses are ignored. OpenStage supplies a running Stage00, and the
 * tests press named objects and then look at the GameManager's screens.
 */
using LanternFair.Game;

namespace LanternFair.Tests;

public sealed class CloseUpTests : IDisposable
{
    private readonly OpenStage stage = new("Stage00");

    private GameManager Game => stage.Game;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void CloseUpsStackAndBackTakesThemOffOneByOne()
    {
        stage.Open("Sc07_Door");
        stage.Press("Sc07_Controller");
        Game.UpscreenChange("Sc07_Locker");
        Assert.Equal(("Sc07_Locker", "Sc07_Door"), (Game.up_screen.now_up, Game.up_screen.prev_up));
        Assert.Equal(["Sc07_Locker"], InView());

        stage.Press("BtnBack");
        Assert.Equal(["Sc07_Door"], InView());
        stage.Press("BtnBack");
        Assert.Empty(InView());
        Assert.False(Game.screen.blocker.Active);

        // A close-up is in view when its x and y are both zero; Active is not what tells.
        IEnumerable<string> InView() =>
            Game
                .up_screen.objects.Where(closeUp => closeUp.Position.AsVector2() == Vector2.Zero)
                .Select(closeUp => closeUp.Name);
    }

    [Fact]
    public void TheMenuLeavesTheFieldBlockedWhenItClosesOverACloseUp()
    {
        stage.Press("Sc00_Booth");
        stage.Press("BtnMenuShow");
        stage.Press("BtnMenuClose");
        // The field's blocker stays on because the booth's close-up is still open, while the
        // close-up itself takes input again.
        Assert.Equal((true, false), (Game.screen.blocker.Active, Game.up_screen.blocker.Active));
    }

    [Fact]
    public void ASecondPressRightAfterTheFirstDoesNotReachTheCloseUpThatItOpened()
    {
        stage.App.Click(World.Find("Sc00_Booth")!);
        // No time passes between the two clicks, so this one must be dropped; after 0.1 seconds a
        // press counts.
        stage.App.Click(Game.up_screen.sc00_window_open[1]);
        Assert.False(Game.up_screen.sc00_window_open[0].Active);

        stage.App.Seconds(0.1f);
        stage.Press("Sc00_Window_Close");
        Assert.True(Game.up_screen.sc00_window_open[0].Active);
        // Leaving the close-up also undoes the change to its window.
        stage.Press("BtnBack");
        Assert.False(Game.up_screen.sc00_window_open[0].Active);
    }

    [Fact]
    public void ARideThatHasEndedIsNotEndedAgain()
    {
        Game.Sc10_Return();
        // Leaves time for a delayed scene change to show.
        stage.App.Seconds(2);
        Assert.Equal(Location.Gate, Game.screen.now_screen);
    }
}
