/*
 * Checks the helpers that work on scene objects: contact forwarding, thrown bodies, changes of
 * parent, rotation, fading and child lists. Each test builds a small scene of its own in the
 * shared TestApp and, where motion matters, lets the app run for a set time before it compares.
 * Receiver records the forwarded contacts as text.
 */
using LanternFair.Services;
using static LanternFair.Services.CollisionBase;

namespace LanternFair.Tests;

public sealed class ObjectExtensionTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The flat case hears no exit because Receiver has no 2D exit method, and a missing method is
    /// tolerated. The last case hears nothing, since the hoop is a trigger and causes no solid
    /// collision.
    /// </summary>
    [Theory]
    [InlineData(Dimension.Velq3D, CollisionBase.Type.トリガー, "enter Ball, exit Ball")]
    [InlineData(Dimension.Velq2D, CollisionBase.Type.トリガー, "flat enter Ball")]
    [InlineData(Dimension.Velq3D, CollisionBase.Type.コリジョン, "")]
    public void OnlyTheChosenContactsAreForwarded(Dimension dimension, CollisionBase.Type type, string heard)
    {
        var receiver = new SceneObject("Receiver").Add<Receiver>();
        var hoop = new SceneObject("Hoop");
        hoop.Add(new Collider { Area = new Box(1, 1), Contact = ContactKind.Trigger });
        hoop.Add(
            new CollisionBase
            {
                衝突検出次元 = dimension,
                衝突種類 = type,
                衝突検出 = CollideType.Enter | CollideType.Exit,
                衝突送信先オブジェクト = receiver.Object,
            }
        );
        var ball = new SceneObject("Ball") { Position = new(0, 2, 0) };
        ball.Add(new Collider { Area = new Box(1, 1), Contact = ContactKind.Solid });
        ball.Add<Body>();

        app.Seconds(2);

        Assert.Equal(heard, string.Join(", ", receiver.Heard));
    }

    [Fact]
    public void AThrownBodyMovesOnlyInTheWaysLeftFree()
    {
        var body = new SceneObject("Can").Add(new Body { IsKinematic = true });
        // The flags name what stays free, not what is frozen. Direction (3, 0, 4) has length 5, so
        // at speed 5 the body would move 3 along X and 4 along Z each second, but Z is held. A
        // quarter turn per second gives the 90 degrees.
        body.Object.ZRoteBlowOff(new(3, 0, 4), 5, MathF.PI / 2, Freeze.PositionX | Freeze.RotationZ);
        app.Seconds(1);
        Assert.Equal(3, body.Object.Position.X, 0.1f);
        Assert.Equal((0, 0), (body.Object.Position.Y, body.Object.Position.Z));
        Assert.Equal(90, body.Object.Angles.Z, 2f);

        body.SetGravity(true, Freeze.None);
        app.Seconds(1);
        Assert.True(body.Object.Position.Y < -4);
    }

    [Fact]
    public void ANewParentLeavesAnObjectsPlaceTurnAndSizeAsTheyWere()
    {
        var tray = new SceneObject("Tray") { LocalAngles = new(0, 0, 20), LocalScale = new(4, 4, 1) };
        var shelf = new SceneObject("Shelf") { LocalAngles = new(0, 0, 50), LocalScale = new(2, 2, 1) };
        var cup = new SceneObject("Cup", tray) { LocalPosition = Vector3.UnitX }.Add<BaseObject>();
        var place = cup.Position;
        cup.Parent = shelf;
        Assert.True(Vector3.Distance(place, cup.Position) < 1e-4f);
        // The world turn of 20 degrees under a parent at 50 is -30 locally, and a world scale of 4
        // under a parent of 2 is 2.
        Assert.Equal((-30, new Vector3(2, 2, 1)), (cup.Object.LocalAngles.Z, cup.LocalScale));
    }

    [Fact]
    public void TurnsTakeTheParentIntoAccountAndSurviveBeingAQuaternion()
    {
        var hand = new SceneObject("Hand", new SceneObject("Dial") { LocalAngles = new(0, 0, 20) }).Add<BaseObject>();
        hand.Object.LookAt2D(new Vector3(-1, 0, 0), Vector2.UnitY);
        // Pointing the Y axis to the left needs a world angle of 90 degrees, of which the parent
        // already supplies 20.
        Assert.Equal(70, hand.Object.LocalAngles.Z, 0.01f);

        var tilted = new SceneObject("Card") { LocalAngles = new(10, -40, 130) };
        hand.SetTransForm(null, Vector3.One, tilted.LocalRotation);
        Assert.True(Vector3.Distance(tilted.LocalAngles, hand.Object.Angles) < 0.01f);
    }

    [Theory]
    [InlineData(true, 0.25f)]
    [InlineData(false, 0.75f)]
    public void AFadeRunsEvenlyAndEndsHidden(bool fadeIn, float afterAQuarter)
    {
        // The object starts inactive, so the fade has to switch it on itself. Half a second of two
        // is a quarter of the way, and both directions switch the object off at the end.
        var sprite = new SceneObject("Glow") { Active = false }.Add<Sprite>();
        app.Start(PublicMethod.AlphaLerp(sprite, 2, fadeIn));
        app.Seconds(0.5f);
        Assert.True(sprite.Object.Active);
        Assert.Equal(afterAQuarter, sprite.Color.A, 0.02f);
        app.Seconds(1.6f);
        Assert.False(sprite.Object.Active);
    }

    [Fact]
    public void ChildrenAreListedByNameOrInOrder()
    {
        var root = new SceneObject("Root");
        var b = new SceneObject("b", root).Add<Sprite>();
        var c = new SceneObject("C", root) { Active = false };
        var a = new SceneObject("a", c).Add<Sprite>();

        // Without includeInactive the whole branch under the inactive "C" is left out, including
        // the sprite "a". With it, names sort without regard to case, so "C" comes last.
        Assert.Equal([b], root.GetAllChildren<Sprite>());
        Assert.Equal([a.Object, b.Object, c], root.GetAllChildren<SceneObject>(includeInactive: true));
        // This list holds one element per direct child in scene order, with null for a child that
        // lacks the component.
        Assert.Equal([b, null], root.GetChildrenWithoutGrandchildren<Sprite>());
    }

    /// <summary>
    /// No interface or subscription ties these methods to CollisionBase, which is given only the
    /// object. Their names and parameters are the contract, so renaming one silently ends its
    /// forwarding.
    /// </summary>
    private sealed class Receiver : Component
    {
        public List<string> Heard { get; } = [];

        public void TriggerEnterReceiver(Collider other) => Heard.Add($"enter {other.Object}");

        public void TriggerStayReceiver() => Heard.Add("stay");

        public void TriggerExitReceiver(Collider other) => Heard.Add($"exit {other.Object}");

        public void TriggerEnterReceiver2D(Collider other) => Heard.Add($"flat enter {other.Object}");
    }
}
