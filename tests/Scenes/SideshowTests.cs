using LanternFair.Game;

namespace LanternFair.Tests;

/// <summary>What the two sideshows' drawings and their wiring show a player.</summary>
public sealed class SideshowTests
{
    [Fact]
    public void TheTargetStallsCounterDrawsNothingUnderTheBackButton()
    {
        using var stage = new OpenStage("Stage07");
        stage.Open("St07_Game_02");
        var back = stage.Game.ui.tool.action.btn_back;
        Assert.True(back.IsShown);
        var area = back.Find<Collider>()!.ScreenArea;

        // Without the bar, what lies under Back shows; without the counter, what the counter paints there is gone.
        stage.Game.ui.tool.bottom.obj.Active = false;
        using var withCounter = Screenshot.Take();
        World.All().Single(obj => obj.Name == "Counter" && obj.IsShown).Active = false;
        using var withoutCounter = Screenshot.Take();

        // Screen points count up from the bottom, pixels down from the top.
        var painted = 0;
        for (var y = Screen.Height - (int)area.Max.Y; y < Screen.Height - (int)area.Min.Y; y++)
        {
            for (var x = (int)area.Min.X; x < (int)area.Max.X; x++)
                painted += withCounter.RgbAt(x, y) == withoutCounter.RgbAt(x, y) ? 0 : 1;
        }
        Assert.Equal(0, painted);
    }

    /// <param name="playEnds">The play screen closes while the target flinches.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHitTargetFlinchesAndFlashesUntilItCanBeHitAgain(bool playEnds)
    {
        using var stage = new OpenStage("Stage07");
        var game = World.FindComponent<MiniGame_02>()!;
        (game.wave_limit, game.wave_pattern) = (1, ["1222", "1222"]);
        (game.move_min, game.move_max, game.wait_min, game.wait_max) = (0.3f, 0.3f, 0.5f, 0.5f);
        stage.Open("St07_Game_02");
        stage.Press("BtnStart");
        stage.App.Seconds(0.9f);
        var (flash, sprite) = (game.target[0]["Flash"], game.target[0].Find<Sprite>()!);
        Assert.False(flash.IsShown);

        stage.Press("Target_0");
        stage.App.Seconds(0.05f);
        Assert.True(flash.IsShown);
        Assert.NotEqual(Vector2.One, sprite.Scale);

        if (playEnds)
            game.game_screen[1].Active = false;
        stage.App.Seconds(MiniGame_02.DazeSeconds);
        Assert.False(flash.Active);
        Assert.Equal((Vector2.One, Vector3.Zero), (sprite.Scale, game.target[0].LocalAngles));
    }
}
