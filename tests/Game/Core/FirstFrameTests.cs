/*
 * Opens stages and checks whether the bloom's intensity routine is running: at once in Stage00 and
 * Stage02, in Stage01 only after its lever.
 */
using LanternFair.Game;

namespace LanternFair.Tests;

public sealed class FirstFrameTests
{
    [Theory]
    [InlineData("Stage00", true)]
    [InlineData("Stage01", false)]
    [InlineData("Stage02", true)]
    public void TheLampsBreatheFromTheStartExceptOnTheDarkCarousel(string scene, bool breathing)
    {
        using var stage = new OpenStage(scene);
        // The comparison with true turns a missing routine, which gives null, into false.
        Assert.Equal(breathing, stage.Game.bloom_control.moving_intensity?.IsRunning == true);
    }

    [Fact]
    public void TheCarouselsLeverWakesTheLamps()
    {
        using var stage = new OpenStage("Stage01");
        ((Manager01)stage.Game).OnLever();
        stage.App.Frames();
        Assert.True(stage.Game.bloom_control.moving_intensity?.IsRunning);
    }
}
