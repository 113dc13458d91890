/*
 * Checks that a stage answers only the press that the colliders received: a veil over a booth
 * takes the first press and hides itself, and the booth opens on the second.
 */
namespace LanternFair.Tests;

public sealed class PressDispatchTests : IDisposable
{
    private readonly OpenStage stage = new("Stage00");

    public void Dispose() => stage.Dispose();

    [Fact]
    public void AStageActsOnThePressThatTheButtonsGotEvenIfTheButtonWentAwayAtOnce()
    {
        var booth = World.All().First(obj => obj.Name == "Sc00_Booth" && obj.IsShown);
        var veil = new SceneObject("Veil") { Layer = Layer.Widgets };
        // Large enough to lie over the booth wherever that stands.
        veil.Add(new Collider { Area = new Box(10_000, 10_000) });
        veil.Add<HidesWhenPressed>();

        stage.App.Click(booth.Get<Collider>().ScreenArea.Center);
        stage.App.Seconds(0.5f);

        Assert.False(veil.Active);
        Assert.Equal("", stage.Game.up_screen.now_up);
        veil.Destroy();
        stage.Press("Sc00_Booth");
        Assert.Equal("Sc00_Booth", stage.Game.up_screen.now_up);
    }

    private sealed class HidesWhenPressed : Component
    {
        protected override void OnPointer(PointerEvent what)
        {
            // Hiding on Down uncovers the booth while the same press is still going on.
            if (what == PointerEvent.Down)
                Object.Active = false;
        }
    }
}
