/*
 * Pushes a resting body up into a trigger and checks the order of its contacts and its final
 * height.
 */
namespace LanternFair.Tests;

public sealed class BodyTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void APushedBodyFliesThroughATriggerAndComesToRestOnTheFloor()
    {
        List<string> calls = [];
        Place("floor", -1, ContactKind.Solid);
        // The hoop spans 1.5 to 2.5 and the ball is one unit high, so a rise between 1 and 3
        // enters the hoop without clearing it. Falling back then adds no second pair of hoop
        // entries.
        Place("hoop", 2, ContactKind.Trigger);
        var ball = Place("ball", 0, ContactKind.Solid);
        ball.Add<Body>();
        app.Seconds(0.5f);

        ball.Add(new Probe(calls));
        ball.Get<Body>().Push(Vector3.UnitY * 300);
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
