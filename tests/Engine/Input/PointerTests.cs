/*
 * Drives simulated presses, touches and drags through a TestApp and checks which object receives
 * them and how buttons and scroll views react. The helpers place a 4 by 4 collider at the origin,
 * which is where a press at the middle of the screen lands. Probes on those objects write into one
 * shared list, so a test can assert the order of the calls they receive. Presses and releases sent
 * through the pointers take effect when frames are stepped, whereas a click is already complete
 * when the helper returns. xUnit builds a new instance for each case, so no app or list carries
 * over.
 */
namespace LanternFair.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly TestApp app = new();
    private readonly List<string> calls = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void APressGoesToTheNearestThingAndNoFurther()
    {
        var near = Thing("near", Layer.Field);
        // Moving it to z = -1 puts it in front of "late", which is created afterwards and would
        // otherwise win on the same layer.
        near.LocalPosition = -Vector3.UnitZ;
        Thing("early", Layer.Field);
        var late = Thing("late", Layer.Field);
        var widget = Thing("widget", Layer.Widgets);
        var card = Thing("card", Layer.Overlay);

        // The present winner is knocked out by a different means at each step: inactive, zero
        // opacity, collider off, and a clip that leaves out the middle. The names that surface
        // show the ranking: layer first, then depth, then the later created.
        Assert.Equal("card", Nearest());
        card.Active = false;
        Assert.Equal("widget", Nearest());
        widget.Opacity = 0;
        Assert.Equal("near", Nearest());
        near.Get<Collider>().Enabled = false;
        Assert.Equal("late", Nearest());
        late.Clip = new Box(Vector2.One, Vector2.One);
        Assert.Equal("early", Nearest());

        static string? Nearest() => Picking.At(Middle)?.Object.Name;
    }

    [Theory]
    [InlineData(Layer.Widgets, 1)]
    [InlineData(Layer.Overlay, 0)]
    public void AClickInsideOneFrameIsSeenOnceAndTheOverlayKeepsItFromTheGame(Layer layer, int seenByGame)
    {
        var seen = 0;
        // Counts the frames in which the game sees a press. A widget lets it through once. The
        // overlay hides it from the game, although the object itself still gets Down and Click.
        Thing("thing", layer).Get<Probe>().EachFrame = () => seen += Input.PointerPressed ? 1 : 0;
        app.Frames();
        // Drops what the probe logged while starting up, so the list holds the click's calls
        // alone.
        calls.Clear();
        app.Click(Middle);

        Assert.Equal(["Down", "Click"], calls);
        Assert.Equal(seenByGame, seen);
    }

    [Fact]
    public void AButtonIsClickedAtItsVeryEdgeThoughItShrinksWhileHeld()
    {
        var clicks = 0;
        var button = Thing("button", Layer.Widgets);
        button.Add(new Button { Clicked = () => clicks++ });
        // A tenth of a unit inside the corner is within the resting area but outside a shrunken
        // one. If the release were tested against the shrunken button, this click would be lost.
        app.Click(button.Get<Collider>().ScreenArea.Min + Vector2.One / 10);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TheQuickestTapShowsForAMomentWithoutHoldingUpWhatItStarts()
    {
        var clicks = 0;
        var (button, face) = AButton(() => clicks++);
        app.Click(Middle);
        // The action has already run while the face is still darkened, so the visual effect does
        // not delay what the button starts.
        Assert.Equal((1, true), (clicks, face.Tint.R < 1));

        app.Seconds(Button.ShortestLook - 0.1f);
        Assert.True(face.Tint.R < 1);
        // Together the two waits come to ShortestLook + 0.05 seconds, just past the moment when
        // tint and scale return to normal.
        app.Seconds(0.15f);
        Assert.Equal((Color.White, Vector3.One), (face.Tint, button.Object.LocalScale));
    }

    [Fact]
    public void ARestingButtonLetsAPressGoByUnseenAndTakesTheNext()
    {
        var clicks = 0;
        var (button, face) = AButton(() => clicks++);
        button.Rest(0.3f);
        // 0.25 of the 0.3 seconds of rest have gone, so this press is neither counted nor shown.
        // The next wait brings the total to 0.35 and the button answers again.
        app.Seconds(0.25f);
        app.Click(Middle);
        Assert.Equal((0, Color.White), (clicks, face.Tint));

        app.Seconds(0.1f);
        app.Click(Middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AFingerThatSlidesOffAButtonDoesNotClickIt()
    {
        var button = Thing("button", Layer.Widgets);
        button.Add(new Button { Clicked = () => Assert.Fail("clicked") });
        app.Run.Pointers.Press(Middle, finger: 7);
        app.Frames();
        Assert.Equal(TouchPhase.Began, Assert.Single(Input.Touches).Phase);
        Assert.True(button.LocalScale.X < 1);

        // The release must carry the same finger number as the press to end that touch. It lands
        // in the screen's corner, away from the button, so there is no click but the button still
        // springs back.
        app.Run.Pointers.Release(Vector2.Zero, finger: 7);
        app.Frames(2);
        Assert.Empty(Input.Touches);
        Assert.Equal(Vector3.One, button.LocalScale);
    }

    [Fact]
    public void AScrollViewFollowsADragAsFarAsItsTextGoesAndShowsWhileThereIsMore()
    {
        var view = Thing("view", Layer.Widgets);
        view.Clip = new Box(100, 100);
        // The view reaches from -50 to 50 and the text from -80 to 50, so 80 - 50 = 30 units are
        // hidden below.
        var text = new SceneObject("text", view).Add(new Label { Area = Box.Between(new(-50, -80), new(50, 50)) });
        var more = new SceneObject("more", view) { Active = false };
        var scroll = view.Add(new ScrollView { Content = text, MoreBelow = more });
        app.Frames(1);
        Assert.Equal(30, scroll.HiddenBelow);
        Assert.True(more.Active);

        app.Run.Pointers.Press(Middle);
        // The drag goes well past the end of the text, and the offset stops at the 30 units that
        // were hidden. With nothing left below, the marker goes out.
        app.Run.Pointers.Move(Middle + new Vector2(0, 200));
        app.Frames(3);
        Assert.Equal(30, text.Object.LocalPosition.Y);
        Assert.Equal(0, scroll.HiddenBelow);
        Assert.False(more.Active);

        app.Run.Pointers.Release(Middle + new Vector2(0, 200));
        scroll.ScrollToTop();
        app.Frames(1);
        Assert.Equal(0, text.Object.LocalPosition.Y);
        Assert.True(more.Active);
    }

    private (Button Button, Fill Face) AButton(Action clicked)
    {
        var thing = Thing("button", Layer.Widgets);
        return (thing.Add(new Button { Clicked = clicked }), thing.Add(new Fill { Area = new Box(4, 4) }));
    }

    /// <summary>
    /// The collider makes the object pickable and the probe records what reaches it. Objects made
    /// later lie in front of earlier ones on the same layer and depth, so the order of calls to
    /// this helper matters.
    /// </summary>
    private SceneObject Thing(string name, Layer layer)
    {
        var thing = new SceneObject(name) { Layer = layer };
        thing.Add(new Collider { Area = new Box(4, 4) });
        thing.Add(new Probe(calls));
        return thing;
    }
}
