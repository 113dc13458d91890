using LanternFair.Scenes;
using static LanternFair.Tests.Pixels;

namespace LanternFair.Tests;

public sealed class RendererTests : IDisposable
{
    private const int Navy = 0x000080;
    private const int Red = 0xff0000;

    private readonly TestApp app = new(host =>
        host with
        {
            AssetFolder = Path.Combine(AppContext.BaseDirectory, "Engine/Drawing/Fixtures"),
        }
    );
    private readonly SceneObject card = Art.Build("Card", Layer.Field);

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(640, 1136, 220, 468)]
    [InlineData(2000, 2272, 800, 936)]
    [InlineData(320, 1000, 110, 450)]
    public void EdgesAreSharpAtAnySizeAndPressesLandWhereThingsAreDrawn(int width, int height, int left, int top)
    {
        using var shot = Screenshot.Take(width, height);
        Assert.Equal([Red, Navy, Navy], [shot.RgbAt(left, top), shot.RgbAt(left - 1, top), shot.RgbAt(left, top - 1)]);
        Assert.Equal(width == Screen.Width ? Navy : 0, shot.RgbAt(0, 0));
        Assert.Equal(new Vector2(220, 668), new Letterbox(width, height).ToScreen(new(left, top)));
    }

    [Fact]
    public void LayerThenDepthThenZDecideWhatIsInFront()
    {
        var green = Cover(Layer.Field, 0x00ff00);
        Assert.Equal(0x00ff00, RgbAt(250, 500));
        green.LocalPosition = new(0, 0, 1);
        Assert.Equal(Red, RgbAt(250, 500));
        green.Depth = 1;
        Assert.Equal(0x00ff00, RgbAt(250, 500));

        var widget = Cover(Layer.Widgets, 0x0000ff);
        widget.Clip = new Box(100, 100);
        Assert.Equal([0x0000ff, 0x00ff00], [RgbAt(320, 568), RgbAt(250, 500)]);
        widget.Opacity = 0.5f;
        Assert.InRange(RgbAt(320, 568), 0x007f00, 0x0080ff);
    }

    [Fact]
    public void ScrolledPaintWrapsRoundInsideItsClip()
    {
        card["Water"].Get<Sprite>().TextureOffset = new(2.125f, 0);
        using var shot = Screenshot.Take();
        Assert.Equal(
            [Navy, 0xffff00, 0x00ffff, 0xffff00, Navy],
            new[] { 195, 210, 240, 390, 405 }.Select(x => shot.RgbAt(x, 950))
        );
    }

    [Fact]
    public void CameraEffectsChangeTheFieldAndSpareTheWidgets()
    {
        var camera = new SceneObject("Camera");
        camera.Add(new Camera { OrthographicSize = 5.68f });
        Cover(Layer.Widgets, Red).Clip = new Box(20, 20);

        var bloom = camera.Add(new Bloom { Intensity = 1 });
        Assert.InRange(RgbAt(115, 100) >> 16, 20, 200);
        Assert.Equal(Navy, RgbAt(100, 300));
        bloom.Enabled = false;

        camera.Add<Sepia>();
        Assert.True(
            RgbAt(250, 500) is var brown && brown >> 16 > (brown >> 8 & 255) && (brown >> 8 & 255) > (brown & 255)
        );
        camera.Add<Grayscale>();
        Assert.Equal([0x4c4c4c, Red], [RgbAt(250, 500), RgbAt(320, 568)]);
    }

    /// <summary>The bloom of a frame is gathered anew when the field changes, though its strength stays the same.</summary>
    [Fact]
    public void AGlowFollowsItsPictureUnderBloomOfTheSameStrength()
    {
        var camera = new SceneObject("Camera");
        camera.Add(new Camera { OrthographicSize = 5.68f });
        camera.Add(new Bloom { Intensity = 1 });
        using var renderer = new Renderer();
        using var kept = new PixelTarget(320, 568);
        renderer.Capture();
        renderer.DrawWhenSharp(kept);
        card["Bulb"].LocalPosition += new Vector3(0.5f, -0.5f, 0);
        renderer.Capture();
        renderer.DrawWhenSharp(kept);

        using var fresh = new Renderer();
        using var whole = new PixelTarget(320, 568);
        fresh.Capture();
        fresh.DrawWhenSharp(whole);
        for (var y = 0; y < 150; y++)
        for (var x = 0; x < 150; x++)
            Assert.InRange(Pixels.Differ(kept.RgbAt(x, y), whole.RgbAt(x, y)), 0, 2);
    }

    [Fact]
    public void APictureWithClearPartsIsDrawnWhole()
    {
        using var shot = Screenshot.Take();
        Assert.All(
            Enumerable.Range(600, 250),
            y => Assert.Equal([0xff00ff, Navy, 0xff00ff], [shot.RgbAt(50, y), shot.RgbAt(130, y), shot.RgbAt(210, y)])
        );
    }

    /// <summary>Turned half round, a picture painted in patches shows its mirror image: across, upside down, or both.</summary>
    [Theory]
    [InlineData(0, 180, 0, 640)]
    [InlineData(180, 0, 0, 640)]
    [InlineData(0, 0, 180, 640)]
    [InlineData(0, 180, 0, 320)]
    public void APictureTurnedHalfRoundIsItsMirrorImage(float x, float y, float z, int width)
    {
        var (scale, height) = (width / (float)Screen.Width, width * Screen.Height / Screen.Width);
        var bars = Art.Build("Flag", Layer.Field)["Bars"];
        using var facing = Screenshot.Take(width, height);
        bars.LocalAngles = new(x, y, z);
        using var turned = Screenshot.Take(width, height);

        // The bars' origin lies on the line between two columns and between two rows.
        var (across, upright) = (y + z == 180, x + z == 180);
        var (middle, rows) = ((int)(600 * scale), Enumerable.Range((int)(250 * scale), (int)(100 * scale)));
        var columns = Enumerable.Range(0, width);
        Assert.Equal(
            rows.SelectMany(row =>
                columns.Select(column =>
                    facing.RgbAt(across ? width - 1 - column : column, upright ? middle - 1 - row : row)
                )
            ),
            rows.SelectMany(row => columns.Select(column => turned.RgbAt(column, row)))
        );
    }

    /// <summary>The square's paint reaches the edges of its raster, which would cut it off hard where it is turned.</summary>
    [Fact]
    public void ATurnedPictureIsSmoothedAtItsEdges()
    {
        card["Square"].LocalAngles = new(0, 0, 30);
        using var shot = Screenshot.Take();
        var row = Enumerable.Range(150, 200).Select(x => shot.RgbAt(x, 520) >> 16).ToList();
        Assert.Contains(row, red => red == 255);
        Assert.Contains(row, red => red is > 40 and < 215);
    }

    /// <summary>
    /// A turned picture is smoothed only where it holds anything: it must come out as its parts would, each turned on
    /// its own, also at the edge of a tile that holds nothing but is next to one that does. Smoothing works out where
    /// a pixel falls from the image's own corner, which is another for each part, and may then round a channel the
    /// other way; a pixel left out would differ by far more.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(-7.5f)]
    public void APictureTurnedWithGapsComesOutAsItsPartsTurnedAlone(float degrees)
    {
        card.Active = false;
        var gap = Art.Build("Gap", Layer.Field);
        foreach (var name in (string[])["Both", "One", "Other"])
            gap[name].LocalAngles = new(0, 0, degrees);
        using var shot = Screenshot.Take();
        for (var y = 0; y < 200; y++)
        for (var x = 0; x < Screen.Width; x++)
            Assert.InRange(Pixels.Differ(shot.RgbAt(x, 600 + y), shot.RgbAt(x, 200 + y)), 0, 1);
    }

    /// <summary>
    /// Held at a turn on its own, the square comes to be drawn from a raster made at that turn, sharper than one
    /// smoothed as it is turned. Where it lies is the middle of its red, which either way is the middle of the turned
    /// square: no edge may be more than a quarter of a pixel out, and so neither may that middle.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(-3)]
    public void APictureThatTurnsInPlaceOnItsOwnIsKeptTurnedWhereItIs(float degrees)
    {
        using var smoothed = TurnedOnItsOwn(degrees);
        using var renderer = new Renderer();
        using var kept = new PixelTarget(451, 800);
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    app.Frames();
                    renderer.Capture();
                    renderer.DrawWhenSharp(kept);
                    return Middle(kept) != Middle(smoothed);
                },
                TimeSpan.FromMinutes(1)
            )
        );
        Assert.InRange(Vector2.Distance(Middle(kept), Middle(smoothed)), 0, 0.25f);
    }

    /// <summary>
    /// After the window changes size, the steps of a turn are of another size. Counted together with those of the old
    /// size, they would make the square seem to turn further than it ever does, and it would be smoothed from then on.
    /// </summary>
    [Fact]
    public void APictureKeptTurnedIsKeptSoAfterTheWindowChangesSize()
    {
        using var smoothed = TurnedOnItsOwn(40);
        using var renderer = new Renderer();
        using var target = new PixelTarget(676, 1200);
        // Still for long enough to be kept turned at this size.
        for (var frame = 0; frame < 8; frame++)
        {
            app.Frames();
            renderer.Capture();
            renderer.DrawWhenSharp(target);
        }
        target.Resize(451, 800);
        var isKept = false;
        for (var frame = 0; frame < 20 && !isKept; frame++)
        {
            app.Frames();
            renderer.Capture();
            renderer.DrawWhenSharp(target);
            isKept = Middle(target) != Middle(smoothed);
        }
        Assert.True(isKept);
    }

    /// <summary>
    /// Gliding on its own, the square comes to be drawn from a raster made at the nearest half pixel of its shift,
    /// placed on whole pixels. A renderer that has not seen it move puts it on the nearest whole pixel instead. Its
    /// corner lies a third of a pixel across and down from a whole one, so the two must lie half a pixel apart.
    /// </summary>
    [Fact]
    public void APictureThatGlidesOnItsOwnIsKeptShiftedWhereItIs()
    {
        var square = card["Square"];
        var from = square.LocalPosition + new Vector3(0.00469f, -0.00469f, 0);
        var gliding = new PositionTween
        {
            From = from,
            To = from + new Vector3(0.005f, 0.003f, 0),
            Duration = 30,
            IsAmbient = true,
        };
        square.Add(gliding).PlayForward();
        using var renderer = new Renderer();
        using var kept = new PixelTarget(451, 800);
        using var whole = new PixelTarget(451, 800);
        var wholeBytes = 0L;
        for (var frame = 0; frame < 6; frame++)
        {
            app.Frames(2);
            renderer.Capture();
            renderer.DrawWhenSharp(kept);
            using var fresh = new Renderer();
            fresh.Capture();
            fresh.DrawWhenSharp(whole);
            wholeBytes = fresh.CachedBytes;
        }
        // The square's raster at that shift is kept besides its own.
        Assert.True(renderer.CachedBytes > wholeBytes);
        var shift = Middle(kept) - Middle(whole);
        Assert.InRange(shift.X, 0.47f, 0.53f);
        Assert.InRange(shift.Y, 0.47f, 0.53f);
    }

    /// <summary>
    /// Turns the square on its own, about its corner between pixels, and draws it as a renderer does that has not yet
    /// seen it keep still: smoothed.
    /// </summary>
    private PixelTarget TurnedOnItsOwn(float degrees)
    {
        var turning = new RotationTween
        {
            From = new(0, 0, degrees),
            To = new(0, 0, degrees),
            IsAmbient = true,
        };
        card["Square"].Add(turning).PlayForward();
        card["Square"].LocalPosition += new Vector3(0.0037f, -0.0052f, 0);
        app.Frames();
        var smoothed = new PixelTarget(451, 800);
        using var fresh = new Renderer();
        fresh.Capture();
        fresh.DrawWhenSharp(smoothed);
        return smoothed;
    }

    /// <summary>Where the middle of the square's red lies.</summary>
    private static Vector2 Middle(PixelTarget target)
    {
        var (sum, weight) = (Vector2.Zero, 0f);
        for (var y = 270; y < 430; y++)
        for (var x = 90; x < 270; x++)
        {
            var red = target.RgbAt(x, y) >> 16;
            (sum, weight) = (sum + red * new Vector2(x, y), weight + red);
        }
        return sum / weight;
    }

    [Fact]
    public void PrintInADrawingUsesThePackagedFont() =>
        Assert.Equal([0x00ff00, Navy], [RgbAt(417, 106), RgbAt(432, 106)]);

    [Fact]
    public void AFrameIsDrawnWholeOrNotAtAllAndOldSizesAreLetGo()
    {
        using var renderer = new Renderer();
        using var target = new PixelTarget(640, 1136);
        renderer.Capture();
        while (!renderer.TryDraw(target))
            Assert.Equal(0, target.RgbAt(0, 0));
        Assert.Equal(Red, target.RgbAt(250, 500));

        var fullSize = renderer.CachedBytes;
        target.Resize(64, 114);
        renderer.DrawWhenSharp(target);
        Assert.InRange(renderer.CachedBytes, 1, fullSize / 2);
    }

    [Fact]
    public void WhatTheViewLeadsToIsReadyWhenItIsFirstShown()
    {
        using var target = new PixelTarget(640, 1136);
        using var unprepared = new Renderer();
        unprepared.Capture();
        unprepared.DrawWhenSharp(target);

        using var renderer = new Renderer();
        card.LocalPosition = new(20, 0, 0);
        new SceneObject("Door").Add(new Leads { To = [card] });
        renderer.Capture();
        renderer.Prefetch(target);
        bool IsMade() => renderer.TryDraw(target) && renderer.CachedBytes >= unprepared.CachedBytes;
        Assert.True(SpinWait.SpinUntil(IsMade, TimeSpan.FromMinutes(1)));

        card.LocalPosition = Vector3.Zero;
        renderer.Capture();
        Assert.True(renderer.TryDraw(target));
        Assert.Equal(Red, target.RgbAt(250, 500));
    }

    /// <summary>
    /// With too little room for all three, what the covered view leads to goes before the view itself, which is
    /// shown again the moment the close-up closes.
    /// </summary>
    [Fact]
    public void WhatACloseUpCoversIsKeptBeforeWhatTheViewLeadsTo()
    {
        using var target = new PixelTarget(640, 1136);
        using var renderer = new Renderer();
        var sign = Art.Build("Sign", Layer.Field);
        sign["Far"].Active = false;
        sign.Add(new Leads { To = [sign["Far"]] });
        card.Active = false;
        renderer.Capture();
        renderer.DrawWhenSharp(target);
        var withoutFar = renderer.CachedBytes;
        renderer.Prefetch(target);
        bool IsMade() => renderer.TryDraw(target) && renderer.CachedBytes > withoutFar;
        Assert.True(SpinWait.SpinUntil(IsMade, TimeSpan.FromMinutes(1)));

        // Scaled up, the card takes nearly all of the room that the cache keeps: what is left holds one of the others.
        (card.Active, card.Depth, card.LocalScale) = (true, 1, new(3.25f, 3.25f, 1));
        renderer.Capture();
        renderer.DrawWhenSharp(target);

        card.Active = false;
        renderer.Capture();
        Assert.True(renderer.TryDraw(target));
        Assert.Equal(0x00ff00, target.RgbAt(320, 568));
    }

    private static SceneObject Cover(Layer layer, int rgb)
    {
        var cover = new SceneObject("Cover") { Layer = layer };
        cover.Add(new Fill { Area = new Box(2000, 2000), Tint = Color.Rgb(rgb) });
        return cover;
    }
}
