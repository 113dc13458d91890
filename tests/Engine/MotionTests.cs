/*
 * Steps an app through simulated seconds and checks where a tween and a pushed body end up. Both
 * tests read the state only after the time has passed, so they depend on the app's fixed stepping
 * and not on the real clock.
 */
namespace LanternFair.Tests;

public sealed class MotionTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(TweenStyle.Once, 1, 1)]
    [InlineData(TweenStyle.Loop, 0.25f, 0)]
    [InlineData(TweenStyle.PingPong, 0.75f, 0)]
    public void ATweenPastItsEndStopsStartsOverOrTurnsBack(TweenStyle style, float opacity, int finishes)
    {
        var tween = new SceneObject("thing").Add(new AlphaTween { Style = style, Ease = Easing.Linear });
        var finished = 0;
        tween.Finished += () => finished++;
        tween.PlayForward();
        // The tween lasts one second, so this is a quarter past its end. Once stays at 1, Loop
        // wraps to 0.25, and PingPong comes back to 2 - 1.25 = 0.75. Only Once raises Finished.
        app.Seconds(1.25f);

        Assert.Equal(opacity, tween.Object.Opacity, 0.001);
        Assert.Equal(finishes, finished);
    }

    [Fact]
    public void APushedBodyFliesThroughATriggerAndComesToRestOnTheFloor()
    {
        List<string> calls = [];
        Place("floor", -1, ContactKind.Solid);
        Place("hoop", 2, ContactKind.Trigger);
        var ball = Place("ball", 0, ContactKind.Solid);
        ball.Add<Body>();
        app.Seconds(0.5f);

        // By now the ball rests on the floor, so the probe misses that first contact and its first
        // contact entry is the exit. The two entries skipped below come from the probe's own
        // start.
        ball.Add(new Probe(calls));
        ball.Get<Body>().AddForce(Vector3.UnitY * 300);
        app.Seconds(3);

        Assert.Equal(["Exit floor", "Enter hoop", "Exit hoop", "Enter floor"], calls[2..]);
        Assert.Equal(0, ball.Position.Y, 0.001);
    }

    private static SceneObject Place(string name, float y, ContactKind kind)
    {
        var obj = new SceneObject(name) { LocalPosition = Vector3.UnitY * y };
        obj.Add(new Collider { Area = new Box(1, 1), Contact = kind });
        return obj;
    }
}
