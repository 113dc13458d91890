/*
 * Plays pointer gestures and taps against single gimmick components in a small scene and checks
 * the position, angle, opacity or events that result. The tests build their objects with Square,
 * add the component under test and drive it with Drag, Press, Move and Release, or with App.Click
 * and App.Seconds. Where events matter they go through Note into Raised, whose order is part of
 * the check. The expected numbers follow from the world coordinates of objects and gestures, so
 * neither can be moved alone.
 */
using LanternFair.Game;

namespace LanternFair.Tests;

public sealed class GimmickTests : SmallScene
{
    [Fact]
    public void ADraggedObjectKeepsItsGripAndItsBounds()
    {
        var slider = Square("Slider");
        slider.Add(new DragMoveObject { limit_on = true, limit_max = Vector3.UnitX });
        // The grip is 0.2 right of the centre, so the pointer asks for (1.5, 2), which the limits
        // cut to (1, 0).
        Drag((0.2f, 0), (1.7f, 2));
        AssertNear(Vector3.UnitX, slider.Position);
        // The same 0.2 grip applies again: 0.6 - 0.2 = 0.4. An object that centred itself on the
        // pointer would end at 0.6.
        Drag((1.2f, 0), (0.6f, 0));
        AssertNear(new(0.4f, 0, 0), slider.Position);
    }

    [Fact]
    public void ADialFollowsThePointerOnlyWhileThatIsOnIt()
    {
        var dial = Square("Dial", 4);
        var arm = new SceneObject("Arm", dial) { Active = false };
        dial.Add(new DragRotationObject { axis = arm });
        Press(1, 0);
        Move(0, 1, frames: 5);
        Assert.True(arm.Active);
        Assert.Equal(90, dial.LocalAngles.Z, 0.01f);

        // The pointer leaves the dial and comes back at another angle. The dial must take a new
        // grip there and not jump by the angle passed outside.
        Move(-3, -3, frames: 3);
        Move(0, -1, frames: 3);
        Assert.Equal(90, dial.LocalAngles.Z, 0.01f);
        // From (0, -1) to (1, -1) is a turn of 45 degrees, added to the 90 already made.
        Move(1, -1, frames: 3);
        Release(1, -1);
        Assert.Equal(135, dial.LocalAngles.Z, 0.01f);
        Assert.False(arm.Active);
        Assert.Null(World.Find("dummy"));
    }

    /// <summary>
    /// Digits are listed by slot and not by the order of placing: piece 2 goes in before piece 0,
    /// yet the entry reads "02".
    /// </summary>
    [Fact]
    public void PiecesSnapIntoTheirOwnSlotsAndTheFilledOnesAreTheAnswer()
    {
        var puzzle = new SceneObject("Puzzle").Add(
            new Gimmic_DragObject
            {
                set_space = new SceneObject[3],
                answer_text = "02",
                autocheck = true,
                clear = Note("clear"),
                faild = Note("wrong"),
            }
        );
        for (var i = 0; i < 3; i++)
        {
            // Slot and piece i share an x, with slots at y 2 and pieces at y 0, so the drags below
            // can be read as coordinates. Each slot lists just its own piece as a target.
            var slot = puzzle.set_space[i] = Square("Slot" + i, x: 2 * i - 2, y: 2, contact: ContactKind.Trigger);
            var piece = Square("Piece" + i, x: 2 * i - 2, contact: ContactKind.Trigger);
            piece.Add(new Body { HasGravity = false });
            piece.Add<DragMoveObject>();
            piece.Add(
                new VelqEventTrigger
                {
                    On_Press = () => puzzle.Event_ObjectPress(piece),
                    On_Release = puzzle.Event_ObjectRelease,
                }
            );
            slot.Add(new VelqPhysicsTrigger { target = [piece] });
            slot.Add(new DragMagnet { targets = [piece] });
        }

        // Piece 2 is let go over slot 1, which does not list it, so the entry stays empty and the
        // check on release fails.
        Drag((2, 0), (0, 2));
        Assert.Equal("", puzzle.input_text);
        // Let go slightly off the middle of slot 2, the piece is pulled to exactly (2, 2). The
        // entry is now "2", which is still wrong.
        Drag((0, 2), (2.3f, 1.8f));
        AssertNear(new(2, 2, 0), World.Find("Piece2")!.Position);
        Drag((-2, 0), (-2, 2));
        Drag((2, 2), (2, -2));
        Assert.Equal("0", puzzle.input_text);
        // One outcome for each of the four releases: entries "", "2", "02" and then "0" after
        // piece 2 is taken out again.
        Assert.Equal(["wrong", "wrong", "clear", "wrong"], Raised);
    }

    /// <summary>
    /// The wear multiplies: 0.9025 is 0.95 squared and 0.81 is 0.9 squared. A rub to (0.4, 0.4) is
    /// too small to count, and without the tag nothing wears.
    /// </summary>
    [Theory]
    [InlineData(Scrub.Tag, -1, 0, 0.9025f)]
    [InlineData(Scrub.Tag, 0.4f, 2, 0.81f)]
    [InlineData(Scrub.Tag, 0.4f, 0.4f, 1)]
    [InlineData(null, -1, 0, 1)]
    public void RubbingWearsAPictureAndItsFollowers(string? tag, float x, float y, float left)
    {
        var dust = Square("Dust", 5);
        dust.Tag = tag;
        Sprite[] sprites =
        [
            dust.Add<Sprite>(),
            new SceneObject("Near").Add<Sprite>(),
            new SceneObject("Child", dust).Add<Sprite>(),
        ];
        // The slice leaves out the dust's own sprite. One follower is the dust's child, and it too
        // must end at the same opacity, not at a doubly worn one.
        dust.Add(new Scrub { dummys = sprites[1..] });
        Press(0, 0);
        Move(x, y, frames: 2);
        Assert.All(sprites, sprite => Assert.Equal(left, Placement.Of(sprite.Object).Opacity, 1e-4f));
    }

    [Fact]
    public void RubbingAddsUpOnAPictureThatLiesUnderItsFollower()
    {
        var (pane, dust) = (new SceneObject("Pane").Add<Sprite>(), Square("Dust", 5));
        dust.Tag = Scrub.Tag;
        dust.SetParent(pane.Object);
        dust.Add<Sprite>();
        dust.Add(new Scrub { dummys = [pane] });
        Press(0, 0);
        Move(-1, 0, frames: 2);
        Assert.Equal(0.9025f, Placement.Of(dust).Opacity, 1e-4f);
    }

    /// <summary>
    /// The sideways offset of 0.5 set on the sprite is 0 after the drag, so rolling writes both
    /// parts of the offset.
    /// </summary>
    [Fact]
    public void DraggingDownRollsADrumRound()
    {
        var drum = Square("Drum", 6).Add(new Sprite { TextureOffset = new(0.5f, 0.8f) });
        drum.Object.Add<SpriteDrug>();
        Drag((0, 2.5f), (0, -2.5f));
        AssertNear(new(0, 0.15f, 0), new(drum.TextureOffset, 0));
    }

    [Fact]
    public void TapsStepThroughTheAnglesAndAreLostDuringATurn()
    {
        Vector3[] steps = [new(0, 0, 0), new(0, 0, 90), new(0, 0, 180)];
        var (instant, smooth) = (Square("Instant", x: 2), Square("Smooth"));
        smooth.Add(new RotationTween { Duration = 0.5f });
        instant.Add(
            new VelqEventTrigger
            {
                On_Press = instant.Add(new ToggleRotation { change_rotation = steps }).Change_Rotation,
            }
        );
        var turner = smooth.Add(new ToggleRotation_Anime { change_rotation = steps, target_object = smooth });
        smooth.Add(new VelqEventTrigger { On_Press = turner.Change_Rotation });

        // The order 1, 2, 0 includes the step from the last angle back to the first. The second
        // click on the smooth one falls within its turn and must be lost, or it would end one
        // angle ahead.
        foreach (var step in (int[])[1, 2, 0])
        {
            App.Click(instant);
            App.Click(smooth);
            App.Click(smooth);
            Assert.NotEqual(steps[step], smooth.LocalAngles);
            App.Seconds(0.5f);
            Assert.Equal([steps[step], steps[step]], [instant.LocalAngles, smooth.LocalAngles]);
        }

        // The loop ends at state 0. Hiding the object in mid-turn must free it for the next tap,
        // so two clicks give state 2; a turn still held as running would leave 1.
        App.Click(smooth);
        smooth.Active = false;
        smooth.Active = true;
        App.Click(smooth);
        Assert.Equal(2, turner.roll_state);
    }

    [Fact]
    public void AShakeRepeatsForItsTimeAndEndsWhereItBegan()
    {
        var shaken = Square("Room", x: 1).Add(new ShakeScreen { shake_position = Vector3.UnitY });
        App.Frames();
        var shake = shaken.StartRoutine(shaken.ShakeStart(0.9f, 0.2f));
        // At 0.7 seconds the room is half way along its one-unit swing. At 1.1 seconds, past the
        // 0.9 asked for, the routine has ended and the position is exact, with no tolerance.
        App.Seconds(0.7f);
        AssertNear(new(1, 0.5f, 0), shaken.Object.Position, 0.05f);
        App.Seconds(0.4f);
        Assert.False(shake.IsRunning);
        Assert.Equal(Vector3.UnitX, shaken.Object.Position);

        shaken.StartRoutine(shaken.ShakeStart(0.9f, 0.2f));
        App.Seconds(0.1f);
        // Switching the object off in mid-shake must not leave it displaced, nor may the shake go
        // on once it is active again.
        shaken.Object.Active = false;
        shaken.Object.Active = true;
        App.Seconds(2);
        Assert.Equal(Vector3.UnitX, shaken.Object.Position);
    }
}
