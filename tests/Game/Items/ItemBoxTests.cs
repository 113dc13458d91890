/*
 * Gives, uses and presses items in Stage02 and reads the outcome from item_state, box_state and
 * now_up. xUnit makes a new instance of the class for each test, so each starts with a freshly
 * opened stage and an empty box.
 */
using LanternFair.Game;

namespace LanternFair.Tests;

public sealed class ItemBoxTests : IDisposable
{
    private const string Key = "item_key_01";
    private const string Lens = "item_glass_01";

    private readonly OpenStage stage = new("Stage02");

    private GameManager Game => stage.Game;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ASlotSelectsThenShowsThenLetsGo()
    {
        Game.ItemGet(Key, false);
        (string, string)[] expected = [(Key + "_use", ""), (Key + "_up", Key), ("", Key), (Key + "_use", Key)];
        // The same slot is pressed four times: it selects the key, opens its close-up, drops the
        // selection while the close-up stays, and selects again.
        foreach (var step in expected)
        {
            stage.Press("ItemBox_00");
            Assert.Equal(step, (Game.item.item_state, Game.up_screen.now_up));
        }
        Assert.Contains("key", Game.ui.text.text_labels.Text);
    }

    [Fact]
    public void ItemsKeepTheirSlotsAndANewOneTakesTheFirstGap()
    {
        foreach (var item in new[] { Key, Lens, Key })
            Game.ItemGet(item, true);
        Game.ItemUse(Key);
        Assert.Equal(["none", Lens, Key], Game.item.box_state[..3]);
        Assert.Equal("", Game.item.item_state);

        // One gap and three unused slots take four of the lenses; the fifth finds all six slots
        // full and only leaves a line in the log.
        for (var i = 0; i < 5; i++)
            Game.ItemGet(Lens, false);
        Assert.Equal([Lens, Lens, Key, Lens, Lens, Lens], Game.item.box_state);
        Assert.Contains("その番号のアイテムはデータに存在しません", stage.App.Logged);
    }

    [Fact]
    public void ASlotIsRefusedInTheMiddleOfAScript()
    {
        Game.ItemGet(Key, true);
        Game.Say("Intro", 0);
        stage.Press("ItemBox_00");
        // ItemGet with true has already selected the key, so an accepted press would have moved
        // the state on to "_up".
        Assert.Equal((Key + "_use", "TextUp"), (Game.item.item_state, Game.up_screen.now_up));
    }

    [Fact]
    public void ASlotWithoutAnIndexInItsNameIsLoggedAndIgnored()
    {
        Game.ItemGet(Key, false);
        Game.item.item_box[0].Name = "Nameless";
        stage.Press("Nameless");
        Assert.Equal("", Game.item.item_state);
        Assert.Contains(stage.App.Logged, line => line.Contains("Nameless"));
    }
}
