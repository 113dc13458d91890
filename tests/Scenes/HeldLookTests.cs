/*
 * Opens single stages, changes one thing through the game's own calls or presses, and checks that
 * the matching drawing or box icon follows. Pictures are compared by name: IconIn reads the first
 * occupied slot of the item box, and Shown looks for a visible object anywhere in the world.
 * Frames or seconds are run after a change before its result is read.
 */
using LanternFair.Game;

namespace LanternFair.Tests;

/// <summary>What a thing has gone through shows on it wherever it is seen: in its close-up, as its icon in the box, and in the stages after.</summary>
public sealed class HeldLookTests
{
    [Fact]
    public void TheCaptainsIconSalutesWithHim()
    {
        using var stage = new OpenStage("Stage07");
        stage.Game.ItemGet("item_captain_01", false);
        Assert.Equal("Icon_0", IconIn(stage));

        stage.Open("item_captain_01");
        stage.Press("St07_Captain_Arm_01");
        stage.App.Frames();
        Assert.Equal("Icon_1", IconIn(stage));
    }

    [Fact]
    public void ThePrizeBoxShowsItsLatchSprungOnceItsDialsAreRight()
    {
        using var stage = new OpenStage("Stage07");
        var game = (Manager07)stage.Game;
        game.ItemGet("item_box_02", false);
        stage.Open("item_box_02");
        Assert.False(Shown(stage, "Latch_Sprung"));
        Assert.Equal("Icon_0", IconIn(stage));

        // Takes the place of turning the dials by hand; the seconds after it let the latch's
        // opening play out.
        game.InputClear();
        stage.App.Seconds(3);
        Assert.True(Shown(stage, "Latch_Sprung"));
        Assert.Equal("Icon_1", IconIn(stage));
    }

    [Fact]
    public void TheEmptyCupIsTheColourOfTheIceThatWasInIt()
    {
        using var stage = new OpenStage("Stage04");
        var game = (Manager04)stage.Game;
        const int mint = 1;
        game.ice_get = 1;
        game.SelectIce(mint);
        stage.App.Seconds(1.5f);
        // The cup is left only after all three layers are eaten, and it then stands in the
        // close-up as item_ice_06.
        for (var layer = 0; layer < 3; layer++)
            game.EatIce(mint);
        stage.App.Frames();

        Assert.Equal("item_ice_06", stage.Game.up_screen.now_up);
        // Only the band whose index equals the flavour may show: mint is 1, so the second of the
        // five.
        Assert.Equal(
            [false, true, false, false, false],
            [.. Enumerable.Range(0, 5).Select(i => Shown(stage, "Cup_Band_" + i))]
        );
        Assert.Equal("Icon_1", IconIn(stage));
    }

    [Theory]
    [InlineData("Stage03", false)]
    [InlineData("Stage04", true)]
    [InlineData("Stage08", true)]
    public void TheTorchLeftUnderTheSeatIsThereInTheStagesAfter(string scene, bool there)
    {
        using var stage = new OpenStage(scene);
        stage.Open("Sc03_Seat");
        Assert.Equal(there, Shown(stage, "Seat_Torch"));
    }

    private static string? IconIn(OpenStage stage)
    {
        // Needs an item in the box: with every slot at "none" the index is -1 and the next line
        // throws.
        var slot = stage.Game.item.box_state.FindIndex(id => id != "none");
        return stage.Game.item.item_sprite[slot].Picture?.Name;
    }

    /// <summary>
    /// Several objects may share the name; one visible among them is enough.
    /// </summary>
    private static bool Shown(OpenStage stage, string name) => World.All().Any(obj => obj.Name == name && obj.IsShown);
}
