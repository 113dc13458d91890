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
}
