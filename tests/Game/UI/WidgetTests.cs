/*
 * Checks single widgets in a small scene: an anchor that holds its height, a mover that travels to
 * a target, a button that repeats while held, and a component that changes the drawing order. Each
 * test adds the component to a plain object, runs frames or seconds, and compares positions,
 * pixels or the names gathered in Raised by the Note actions.
 */
using LanternFair.Game;
using LanternFair.Services;
using static LanternFair.Tests.Pixels;

namespace LanternFair.Tests;

public sealed class WidgetTests : SmallScene
{
    /// <summary>
    /// The UI camera's half height is 568, so its top edge lies at 568 and the second row's bar
    /// belongs 160 below it, at 408.
    /// </summary>
    [Theory]
    [InlineData(BannerAnchor.Type.Sprite2D, BannerAnchor.Point.BottomCenter, 0.5f, 0, -4.68f)]
    [InlineData(BannerAnchor.Type.Quib, BannerAnchor.Point.TopCenter, 3, 10, 408)]
    public void AnAnchorHoldsItsHeight(
        BannerAnchor.Type type,
        BannerAnchor.Point point,
        float ratio,
        int extra,
        float y
    )
    {
        DeviceInfo.WebDpiRatio = ratio;
        Preferences.SetInt("ToolPos", extra);
        var widgets = new SceneObject("UI") { Layer = Layer.Widgets }.Add(new Camera { OrthographicSize = 568 });
        var bar = Square("Bar", x: 1);
        bar.Add(
            new BannerAnchor
            {
                type = type,
                point = point,
                main_camera = MainCamera,
                ui_camera = widgets,
            }
        );
        App.Frames(5);
        // The bar is pushed off its place after it has settled; one frame must bring it back,
        // while its x of 1 stays untouched.
        bar.Position += Vector3.UnitY;
        App.Frames();
        AssertNear(new(1, y, 0), bar.Position);
    }

    /// <summary>
    /// The way is 4 long. At constant speed, half a second of two gives 4 × 0.25 = 1. The curve has
    /// flat ends, so it gives 3 × 0.25² − 2 × 0.25³ = 0.15625, times 4 = 0.625. With no time the
    /// mover is there at once and raises no event.
    /// </summary>
    [Theory]
    [InlineData(ObjectLiner.AnimationTyoe.Constant, 2, 1, 1)]
    [InlineData(ObjectLiner.AnimationTyoe.Curve, 2, 0.625f, 1)]
    [InlineData(ObjectLiner.AnimationTyoe.Constant, 0, 4, 0)]
    public void ALinerReachesItsTargetAndSaysSoOnce(
        ObjectLiner.AnimationTyoe type,
        float time,
        float afterHalfASecond,
        int events
    )
    {
        var mover = Square("Mover");
        mover.Add<AddEventDelegate>()._event.Add(Note("there"));
        mover.Add(
            new ObjectLiner
            {
                type = type,
                time = time,
                target_obj = Square("Goal", x: 4),
                curve = new(new(0, 0), new(1, 1)),
            }
        );
        App.Seconds(0.5f);
        Assert.Equal(afterHalfASecond, mover.Position.X, 1e-3f);
        App.Seconds(2);
        Assert.Equal((4, events), (mover.Position.X, Raised.Count));
    }

    /// <summary>
    /// Only a lock object that exists and is inactive lets the button repeat; an active lock and a
    /// missing one both give no repeats.
    /// </summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    [InlineData(null, 0)]
    public void AHeldButtonRepeatsItsFirstActionUnlessLockedEvenWithTimeStopped(bool? locked, int repeats)
    {
        Time.Scale = 0;
        var button = Square("Button");
        button.Add(new PressTrigger { Pressed = { Note("first"), Note("second") } });
        button.Add(
            new RepeatButton { lock_button = locked is { } on ? new SceneObject("Lock") { Active = on } : null }
        );
        Press(0, 0);
        App.Frames(59);
        Release(0, 0);
        // The second after the release must add nothing more to the list.
        App.Seconds(1);
        Assert.Equal(["first", "second", .. Enumerable.Repeat("first", repeats)], Raised);
    }

    [Fact]
    public void AnObjectAndItsChildrenButNotTheirsComeInFrontOfTheWidgets()
    {
        new SceneObject("Panel") { Layer = Layer.Widgets }.Add(new Fill { Area = new Box(640, 200) });
        SceneObject? parent = null;
        // Each part becomes the parent of the next, so seen from the first, the second is a child
        // and the third a grandchild, which must stay behind the white panel.
        for (var i = 0; i < 3; i++)
        {
            parent = new SceneObject("Part", parent) { Position = new(i, 0, 0) };
            parent.Add(new Fill { Area = new Box(1, 1), Tint = Color.Rgb(0xff0000) });
        }
        World.Find("Part")!.Add<RenderFrontThanQuib>();
        App.Frames();
        Assert.Equal([0xff0000, 0xff0000, 0xffffff], [RgbAt(320, 568), RgbAt(420, 568), RgbAt(520, 568)]);
    }
}
