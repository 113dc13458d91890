using LanternFair.Playtest;

namespace LanternFair.Tests;

public sealed class GondolaKeyTests
{
    // A press acts as the finger goes down; the driver lets go a frame later and waits two more.
    private const int FramesOfATap = 3;

    [Fact]
    public void TheWheelsKeyIsInReachFromTheThirdSecondOfTheRideToTheTenth()
    {
        using var app = new HeadlessApp();
        new Playthrough(app, TextWriter.Null, "").Play(
            "ride",
            "start Stage08",
            "read",
            "back",
            "tap St08_Input",
            "tap Dial_0",
            "tap Dial_1 5",
            "tap Dial_2 4",
            "tap Dial_3 2",
            "read",
            "back",
            "tap Sc11_Gondola"
        );
        var rode = FramesOfATap * Run.FrameSeconds;

        app.Wait(3 - rode);
        Assert.NotNull(Reach.PointOn("St08_Key"));
        app.Wait(7);
        Assert.NotNull(Reach.PointOn("St08_Key"));
    }
}
