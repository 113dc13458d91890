using LanternFair.Scenes;

namespace LanternFair.Tests;

/// <summary>What changes too little to see is left as it is on screen, and what changes more is painted anew.</summary>
public sealed class HoldTests : IDisposable
{
    private readonly TestApp app = new(host =>
        host with
        {
            AssetFolder = Path.Combine(AppContext.BaseDirectory, "Engine/Drawing/Fixtures"),
        }
    );
    private readonly SceneObject card = Art.Build("Card", Layer.Field);
    private readonly Renderer renderer = new();

    // A scale that puts the square's edges between pixels.
    private readonly PixelTarget kept = new(360, 700);
    private readonly PixelTarget whole = new(360, 700);

    public void Dispose()
    {
        renderer.Dispose();
        kept.Dispose();
        whole.Dispose();
        app.Dispose();
    }

    /// <summary>The square's far corner is some 80 window pixels from its origin, which it turns about.</summary>
    [Theory]
    [InlineData(0.05f, false)]
    [InlineData(0.09f, false)]
    [InlineData(0.2f, true)]
    public void APictureTurnedTooLittleToSeeIsLeftWhereItIs(float degrees, bool isPainted)
    {
        var square = card["Square"];
        square.LocalAngles = new(0, 0, 10);
        Draw();
        square.LocalAngles = new(0, 0, 10 + degrees);
        Assert.Equal(isPainted, Draw());
        // Held or not, small turns add up, and are painted once they show.
        square.LocalAngles = new(0, 0, 10 + 6 * degrees);
        Assert.True(Draw());
    }

    [Theory]
    [InlineData(0.509f, false)]
    [InlineData(0.53f, true)]
    public void TheBloomIsLaidAnewOnlyWhenItsStrengthChangesByAStep(float intensity, bool isPainted)
    {
        var camera = new SceneObject("Camera");
        camera.Add(new Camera { OrthographicSize = 5.68f });
        var bloom = camera.Add(new Bloom { Intensity = 0.5f });
        Draw();
        bloom.Intensity = intensity;
        Assert.Equal(isPainted, Draw());
    }

    /// <summary>Held at a turn of none, the tween only marks the square as moving on its own, for ever.</summary>
    [Theory]
    [InlineData(false, 0.995f, true)]
    [InlineData(true, 0.995f, false)]
    [InlineData(true, 0.97f, true)]
    public void WhatDimsOnItsOwnIsPaintedOnlyWhenItsOpacityChangesByAStep(bool isAmbient, float opacity, bool isPainted)
    {
        var square = card["Square"];
        square.Add(new RotationTween { IsAmbient = isAmbient, Duration = 1e9f }).PlayForward();
        Draw();
        square.Opacity = opacity;
        Assert.Equal(isPainted, Draw());
    }

    /// <summary>
    /// Draws a frame, checks it against a full repaint, and says whether anything was painted. Where the bloom is laid
    /// in parts, its smoothing may round a channel the other way, by a step or two.
    /// </summary>
    private bool Draw()
    {
        const int Rounding = 2;
        app.Frames();
        renderer.Capture();
        renderer.DrawWhenSharp(kept);
        whole.Invalidate();
        Assert.True(renderer.TryDraw(whole));
        for (var y = 0; y < kept.Height; y++)
        for (var x = 0; x < kept.Width; x++)
            Assert.InRange(Pixels.Differ(kept.RgbAt(x, y), whole.RgbAt(x, y)), 0, Rounding);
        return kept.Changed.Count > 0;
    }
}
