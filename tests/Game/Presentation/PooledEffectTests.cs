/*
 * Plays short-lived effects, namely after-images, flipbooks, animator bursts and damage pop-ups,
 * and checks that they end on time and can be used again. The constructor builds a pop-up
 * generator whose digits come from the Digit template, and Shown lists the number labels visible
 * at the moment. Callbacks made with the inherited Note leave their word in Raised, which gives
 * their number and order.
 */
using LanternFair.Game;
using LanternFair.Services;

namespace LanternFair.Tests;

public sealed class PooledEffectTests : SmallScene
{
    private const int DigitWidth = 40;

    private readonly PopupDamageGen popups;

    public PooledEffectTests() =>
        popups = new SceneObject("Popups") { Layer = Layer.Widgets }.Add(
            new PopupDamageGen { textobj = new Template("Digit", Digit) }
        );

    /// <summary>
    /// OfType drops the objects that have no number script. Tests index into this list, so they
    /// rely on World.All giving the digits in the order of the text.
    /// </summary>
    private static List<NumberTextScript> Shown =>
        [
            .. World
                .All()
                .Where(obj => obj.IsShown)
                .Select(obj => obj.Find<NumberTextScript>())
                .OfType<NumberTextScript>(),
        ];

    [Fact]
    public void AnAfterImageFadesAndIsUsedAgain()
    {
        var template = new Template(
            "Ghost",
            () =>
            {
                var ghost = new SceneObject("Ghost");
                return ghost.Add(new AfterImageUni2D { sprite = ghost.Add<Sprite>() }).Object;
            }
        );
        var image = ObjectPool.GetGameObject(template).Get<AfterImageUni2D>();
        image.StartUp(Vector3.UnitY, 1, Square("Runner", x: 2));
        App.Seconds(0.25f);
        // The place is the runner's x of 2 plus the offset of 1 upwards, and a quarter of the
        // one-second fade leaves 0.75.
        Assert.Equal(new Vector3(2, 1, 0), image.Position);
        Assert.Equal(0.75f, image.AfterImage!.Color.A, 1e-3f);
        App.Seconds(0.8f);
        // After 1.05 seconds the fade is over, so the pool has to hand out the same object instead
        // of building another.
        Assert.Same(image.Object, ObjectPool.GetGameObject(template));

        var room = Square("Room");
        image.StartUp(default, 1, room);
        // No frame runs between hiding and showing, so the image must end as the room is hidden
        // and must not return with it.
        room.Active = false;
        room.Active = true;
        Assert.False(image.Active);
    }

    [Fact]
    public void AFlipbookEffectStartsOverEachTimeAndKeepsItsCallback()
    {
        var sprite = new SceneObject("Puff").Add<Sprite>();
        var book = sprite.Object.Add(
            new Flipbook
            {
                Sprite = sprite,
                Frames = BlankPicture.Row(4),
                FramesPerSecond = 10,
            }
        );
        var puff = sprite.Object.Add(new AnimationCompleted2D { anima = [book] });
        // The second round passes null, yet "end" is expected twice: null leaves the earlier
        // callback in place.
        foreach (var callback in (Action?[])[Note("end"), null])
        {
            // The round before ended with the object switched off, so it is switched on again
            // before StartUp.
            puff.IsActive = true;
            puff.StartUp(null, Vector3.One, callback);
            App.Seconds(0.25f);
            // At ten pictures a second, 0.25 seconds is the third picture, "2". Reading it in both
            // rounds shows that the book starts over; its four pictures are through after 0.4
            // seconds.
            Assert.Equal("2", sprite.PictureName);
            App.Seconds(0.2f);
            Assert.False(puff.Active);
        }
        Assert.Equal(["end", "end"], Raised);
    }

    [Fact]
    public void AnAnimatorsCuesAllArriveInOrderEvenInOneLongFrame()
    {
        var animator = new SceneObject("Burst").Add<Animator>();
        var burst = animator.Object.Add(new AnimatorCompleted2DToPool { anima = animator });
        // Cues name methods of the burst: SubEventStart leads to the "peak" callback halfway, and
        // AnimationCompleted to "end" and the switching off.
        animator.States[AnimatorCompleted2DToPool.DefaultState] = new Timeline(1)
        {
            Tracks = [(Curve.Straight(1, 0), alpha => burst.Object.Opacity = alpha)],
            Cues = [(0.5f, nameof(burst.SubEventStart)), (1, nameof(burst.AnimationCompleted))],
        };
        burst.StartUp(Square("Target", x: 2), Vector3.UnitY, Note("end"), Note("peak"));
        App.Seconds(0.25f);
        Assert.Equal(new Vector3(2, 1, 0), burst.Position);
        Assert.Equal(0.75f, burst.Object.Opacity, 1e-3f);
        Assert.Empty(Raised);
        // One frame of five seconds jumps past both cues, and each must still be raised, in order
        // of time.
        App.Run.Step(5);
        Assert.Equal(["peak", "end"], Raised);
        Assert.False(burst.Active);
    }

    [Fact]
    public void ASpeltPopUpLinesUpWaitsForItsDigitsAndRisesAsOne()
    {
        for (var time = 0; time < 2; time++)
        {
            popups.Popup(new(10, 20, 5), "123", onestr: true);
            // With onestr the digits come one after another, so only the first is there at once.
            Assert.Single(Shown);
            App.Seconds(0.4f);
            Assert.Equal(["1", "2", "3"], Shown.Select(digit => digit.Text));
            // Digits stand one DigitWidth apart, at 10, 50 and 90, and the depth of 5 that was
            // passed in comes out as 0.
            Assert.Equal(
                [new(10, 20, 0), new(50, 20, 0), new Vector3(90, 20, 0)],
                Shown.Select(digit => digit.Position)
            );

            App.Until(() => Shown[2].Position.Y > 20 + 64);
            // The digits rise and fade together, so once the last has climbed 64 units all three
            // must be near the same half opacity.
            Assert.All(Shown, digit => Assert.Equal(0.5f, Placement.Of(digit.Object).Opacity, 0.05f));
            App.Seconds(0.4f);
            Assert.Empty(Shown);
            // Still three children after the second round, so the digits of the first were used
            // again.
            Assert.Equal(3, popups.Object.Children.Count);
        }
    }

    [Fact]
    public void TwentyPopUpsRunAtOnceAndALongFrameEndsTheirRise()
    {
        for (var i = 0; i < 21; i++)
            popups.Popup(default, "9", onestr: false, scale: 2);
        // The twenty-first pop-up finds no place and is dropped.
        Assert.Equal(20, Shown.Count);
        App.Seconds(0.2f);
        App.Run.Step(2);
        App.Frames();
        // An empty text shows nothing; the one after it appears only if the long frame has freed a
        // place.
        popups.Popup(default, "", onestr: true);
        popups.Popup(default, "new", onestr: false);
        Assert.Equal("new", Assert.Single(Shown).Text);
    }

    [Fact]
    public void HidingEndsThePopUpsAndFreesTheirPlaces()
    {
        for (var i = 0; i < 20; i++)
            popups.Popup(default, "12", onestr: true);
        App.Seconds(0.1f);
        popups.IsActive = false;
        // Pop-ups asked for while hidden must take no place; if these twenty did, the last one
        // would find none.
        for (var i = 0; i < 20; i++)
            popups.Popup(default, "unseen", onestr: false);
        popups.IsActive = true;
        popups.Popup(default, "new", onestr: false);
        Assert.Equal("new", Assert.Single(Shown).Text);
    }

    private static SceneObject Digit()
    {
        var digit = new SceneObject("Digit");
        // The cue at the very end of the timeline tells the number script that its digit has
        // finished appearing.
        var appear = new Timeline(0.3f) { Cues = [(0.3f, nameof(NumberTextScript.OnAnimationFinish))] };
        digit.Add(new Animator { States = { ["Appear"] = appear }, FirstState = "Appear" });
        return digit
            .Add(new NumberTextScript { label = digit.Add(new Label { Area = new Box(DigitWidth, 60) }) })
            .Object;
    }
}
