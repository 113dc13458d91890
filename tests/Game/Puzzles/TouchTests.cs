/*
 * Checks how presses, swipes, contacts, pinches and shakes become events, using simulated pointers
 * and a simulated accelerometer. The tests place a Square or use the camera object, attach the
 * component with Note callbacks and compare what arrives in Raised. Trigger builds the knob that
 * the press tests share, with all four of its callbacks noted. The tilt box is shared between the
 * test and the device given to the host, so writing to it changes the next acceleration reading.
 */
using System.Runtime.CompilerServices;
using LanternFair.Game;

namespace LanternFair.Tests;

public sealed class TouchTests : SmallScene
{
    private const long Finger = 7;

    private readonly StrongBox<float> tilt;

    /// <summary>
    /// The box has to exist before the base constructor runs, since the device lambda captures it
    /// and cannot reach this object's fields yet. The public constructor therefore makes it and
    /// passes it on, and the private one also keeps it.
    /// </summary>
    public TouchTests()
        : this(new StrongBox<float>()) { }

    private TouchTests(StrongBox<float> tilt)
        : base(host => host with { Device = host.Device with { Acceleration = () => new(tilt.Value, 0, 0) } }) =>
        this.tilt = tilt;

    /// <summary>
    /// The longest gap for a double tap lies between 0.4 and 0.6 seconds. The double comes in
    /// addition to the second release and after it.
    /// </summary>
    [Theory]
    [InlineData(PointerQueue.Mouse, 0.4f, "press hold release press hold release double")]
    [InlineData(PointerQueue.Mouse, 0.6f, "press hold release press hold release")]
    [InlineData(Finger, 0.4f, "press hold release press hold release double")]
    public void EachPressCountsOnceAndTwoQuickOnesAreADoubleTap(long finger, float apart, string expected)
    {
        Trigger();
        for (var i = 0; i < 2; i++)
        {
            Press(0, 0, finger);
            Release(0, 0, finger);
            App.Seconds(apart);
        }
        Assert.Equal(expected, string.Join(' ', Raised));
    }

    [Theory]
    [InlineData(Layer.Widgets, Finger)]
    [InlineData(Layer.Overlay, Finger)]
    [InlineData(Layer.Widgets, PointerQueue.Mouse)]
    public void APressOnSomethingInFrontDoesNotReachTheTrigger(Layer layer, long finger)
    {
        Trigger();
        Square("Cover", 100).Layer = layer;
        Press(0, 0, finger);
        Release(0, 0, finger);
        Assert.Empty(Raised);
    }

    /// <summary>
    /// The cover goes inactive during the press, leaving the knob open under the same finger.
    /// Neither that press nor its release may then reach the knob.
    /// </summary>
    [Theory]
    [InlineData(Layer.Field)]
    [InlineData(Layer.Widgets)]
    public void AFingerDoesNotFallThroughWhatItHasJustClosed(Layer layer)
    {
        Trigger();
        var cover = Square("Cover", 100);
        cover.Layer = layer;
        cover.Add(new VelqEventTrigger { On_Press = () => cover.Active = false });
        Press(0, 0, Finger);
        Release(0, 0, Finger);
        Assert.False(cover.Active);
        Assert.Empty(Raised);
    }

    [Fact]
    public void ASecondFingerPressesTooAndAnObjectHiddenMidPressCanBePressedAgain()
    {
        var trigger = Trigger();
        // Hold is silenced because it would add entries between the presses that are compared.
        trigger.On_Hold = null;
        // The first finger rests beside the knob, so the one press comes from the second finger.
        Press(3, 3, Finger);
        Press(0, 0, Finger + 1);
        // Hidden in mid-press, the knob gets no release. It must also forget the finger, or the
        // later press would be ignored.
        trigger.Object.Active = false;
        Release(0, 0, Finger + 1);
        Release(3, 3, Finger);
        trigger.Object.Active = true;
        Press(0, 0);
        Assert.Equal(["press", "press"], Raised);
    }

    /// <summary>
    /// With an exit listener, leaving ends the press and no release follows. Without one, letting
    /// go outside still counts as a release.
    /// </summary>
    [Theory]
    [InlineData(true, "press exit")]
    [InlineData(false, "press release")]
    public void LeavingEndsThePressOnlyWhenSomethingListens(bool listens, string expected)
    {
        var trigger = Trigger();
        (trigger.On_Hold, trigger.On_Exit) = (null, listens ? Note("exit") : null);
        Drag((0, 0), (2, 0));
        Assert.Equal(expected, string.Join(' ', Raised));
    }

    [Fact]
    public void AContactTriggerHoldsOneListedObjectAtATime()
    {
        var (a, b, stranger) = (Mover("A"), Mover("B"), Mover("C"));
        var trigger = Square("Slot", contact: ContactKind.Trigger)
            .Add(
                new VelqPhysicsTrigger
                {
                    target = [a, b],
                    Enter_Event = Note("enter"),
                    Exit_Event = Note("exit"),
                }
            );

        // The elements run in order and each builds on the last. B arrives while A is held and is
        // ignored, and it is not taken up when A leaves; it has to go away and come back to be
        // held.
        string[] held = [Put(stranger, 0), Put(a, 0), Put(b, 0), Put(a, 5), Put(b, 5), Put(b, 0)];
        Assert.Equal(["", "A", "A", "", "", "B"], held);
        // Neither the stranger nor B's first visit raises anything, so three events are left: A
        // in, A out, B in.
        Assert.Equal(["enter", "exit", "enter"], Raised);

        static SceneObject Mover(string name) =>
            Square(name, x: 5, contact: ContactKind.Trigger).Add(new Body { HasGravity = false }).Object;

        string Put(SceneObject obj, float x)
        {
            obj.Position = new(x, 0, 0);
            // Gives the contact checks a few frames to notice the new place.
            App.Frames(3);
            return trigger.object_name;
        }
    }

    /// <summary>
    /// The tolerance lies between 0.004 and 0.006 units. Three frames pass in place, so a trigger
    /// that fired on each of them would be counted more than once.
    /// </summary>
    [Theory]
    [InlineData(1.004f, 1)]
    [InlineData(1.006f, 0)]
    public void APositionTriggerFiresOnceWithinItsTolerance(float x, int times)
    {
        Square("Piece", x: x).Add(new VelqPositionTrigger { trigger_pos = Vector3.UnitX, On_Event = Note("there") });
        App.Frames(3);
        Assert.Equal(times, Raised.Count);
    }

    /// <summary>
    /// The longer axis decides, so (3, 1) is right and (1, 3) is up. An exact diagonal has no
    /// longer axis and gives nothing, and 1.5 units are too short.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "right")]
    [InlineData(1, 3, "up")]
    [InlineData(-2.5f, 0, "left")]
    [InlineData(0, -5, "down")]
    [InlineData(2.5f, 2.5f, "")]
    [InlineData(1.5f, 0, "")]
    public void ASwipeIsJudgedOnceAndHoveringIsNone(float x, float y, string expected)
    {
        Square("Pad", 6.2f)
            .Add(
                new Swipe
                {
                    swipe_right = Note("right"),
                    swipe_left = Note("left"),
                    swipe_up = Note("up"),
                    swipe_down = Note("down"),
                }
            );
        // These moves are made with no button down and must not count, although the second is long
        // enough for a swipe up.
        Move(0, 0);
        Move(0, 5);
        Drag((0, 0), (x, y));
        Assert.Equal(expected, string.Join(' ', Raised));
    }

    [Fact]
    public void APinchGaugesTheSpreadUntilAFingerLifts()
    {
        var pinch = MainCamera.Object.Add<Pinch>();
        Press(-0.5f, 0, 1);
        Press(0.5f, 0, 2);
        // The value grows with the distance: 3.5 units give 0.5 and 7 give 1.
        Assert.Equal([0.5f, 1], [Spread(3.5f), Spread(7)]);
        Release(0, 0, 2);
        Assert.Equal(0, pinch.zoom_value);

        float Spread(float distance)
        {
            // Both fingers move before a frame runs, so the component does not see a half-finished
            // spread.
            App.Run.Pointers.Move(At(-distance / 2, 0), 1);
            App.Run.Pointers.Move(At(distance / 2, 0), 2);
            App.Frames(2);
            return pinch.zoom_value;
        }
    }

    /// <summary>
    /// A swing has to reach the other side. Falling back to 0 does not count, and the last row
    /// changes sides just twice, which is too few. The first row raises one event, not several.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, -2, 2, -2, 2, -2 }, 1)]
    [InlineData(new[] { 2, 0, 2, 0, 2, 0 }, 0)]
    [InlineData(new[] { -2, 2, -2, 0, -2 }, 0)]
    public void OnlyWholeSwingsMakeAShake(int[] readings, int times)
    {
        MainCamera.Object.Add(
            new Shake
            {
                sensitivity = 1,
                shake_max = 2,
                shake_event = Note("shaken"),
            }
        );
        foreach (var reading in readings)
        {
            tilt.Value = reading;
            App.Frames(2);
        }
        Assert.Equal(times, Raised.Count);
    }

    private VelqEventTrigger Trigger() =>
        Square("Knob")
            .Add(
                new VelqEventTrigger
                {
                    On_Press = Note("press"),
                    On_Hold = Note("hold"),
                    On_Release = Note("release"),
                    On_DubClick = Note("double"),
                }
            );
}
