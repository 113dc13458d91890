namespace LanternFair.Tests;

/// <summary>
/// With bloom on, the field is kept apart from its glow: whatever changes, the field beneath, the glow, or what is
/// laid over them, a kept target comes out as one painted whole.
/// </summary>
public sealed class BloomDamageTests : IDisposable
{
    /// <summary>
    /// The glow is the thumbnail enlarged and smoothed in sixteenths of a pixel, the positions along a row stepped from
    /// where its piece begins. A kept frame paints the glow in pieces that begin elsewhere than in a full repaint, and
    /// a position may tip into the next sixteenth: by a sixteenth of the step between two neighbouring pixels of the
    /// thumbnail, which in this booth is at most four, where the shade meets the bulb's glow.
    /// </summary>
    private const int Tipped = 4;

    /// <summary>
    /// Even a full repaint cuts the glow into pieces by which squares of the thumbnail around it are lit, so where the
    /// cuts move from one frame to the next, a glow that did not change may come out a step otherwise.
    /// </summary>
    private const int Unsteady = 1;

    private readonly Booth booth = new();
    private readonly KeptPair pair = new();
    private readonly Bloom bloom;

    public BloomDamageTests() => bloom = booth.Camera.Object.Add(new Bloom { Intensity = 1 });

    public void Dispose()
    {
        pair.Dispose();
        booth.Dispose();
    }

    [Theory]
    [InlineData("a change of strength")]
    [InlineData("a light that comes on")]
    [InlineData("a light that goes out")]
    [InlineData("one of two lights goes out")]
    [InlineData("a shade beside the light")]
    [InlineData("a fill in the field")]
    [InlineData("a widget")]
    [InlineData("bloom switched off")]
    [InlineData("bloom switched on")]
    public void AChangeIsPaintedAsInAFullRepaint(string change)
    {
        Prepare(change);
        Draw(frames: 2);
        Change(change);
        Draw(frames: 2);
    }

    [Fact]
    public void AShadeThatGlidesThroughTheGlowIsPaintedAsInAFullRepaint()
    {
        Draw(frames: 2);
        for (var i = 0; i < 100; i++)
        {
            booth.Shade.LocalPosition += new Vector3(0.006f, 0.0013f, 0);
            Draw(frames: 1);
        }
    }

    /// <summary>
    /// A frame in which nothing changed carries on the glow that the target shows: the next is compared with that,
    /// and not with one of the frames before it.
    /// </summary>
    [Fact]
    public void ABloomThatFlickersAndHoldsIsPaintedAsInAFullRepaint()
    {
        Draw(frames: 2);
        foreach (var intensity in new[] { 0.8f, 1, 1, 0.8f, 0.6f, 0.6f, 0.8f })
        {
            bloom.Intensity = intensity;
            Draw(frames: 1);
        }
    }

    /// <summary>
    /// The glow is painted anew only where it changed: after a light came on, and a frame in which nothing changed, a
    /// fill that moves far from any light is painted alone.
    /// </summary>
    [Fact]
    public void AChangeFarFromTheLightsPaintsNoneOfTheGlow()
    {
        var bulb = booth["Bulb"];
        bulb.Active = false;
        Draw(frames: 2);
        bulb.Active = true;
        Draw(frames: 2);
        booth.Stripe.LocalPosition += new Vector3(0.0311f, 0.0213f, 0);
        Draw(frames: 1);

        // Where the stripe was and is, in the window, and a few pixels round it.
        var (left, top, right, bottom) = (184, 466, 290, 494);
        Assert.NotEmpty(pair.Kept.Changed);
        Assert.All(
            pair.Kept.Changed,
            part =>
                Assert.True(
                    part.X >= left && part.Y >= top && part.X + part.Width <= right && part.Y + part.Height <= bottom,
                    $"{part} lies beyond the stripe."
                )
        );
    }

    /// <summary>
    /// The field is kept apart from what is laid over it: a change in the field that only a widget hides is painted
    /// into the kept field all the same, to be there when the widget goes.
    /// </summary>
    [Fact]
    public void AChangeInTheFieldBeneathAWidgetIsThereWhenTheWidgetGoes()
    {
        // The crate's picture, laid over the field where the crate was, in a widget's pixels from the middle, y up.
        booth["Crate"].Active = false;
        var lid = new SceneObject("Lid") { Layer = Layer.Widgets, LocalPosition = new(-169.6f, 67.4f, 0) };
        lid.Add(new Sprite { Picture = booth["Crate"].Get<Sprite>().Picture });
        Draw(frames: 2);
        // Where the mouse lies in the window, the crate's colour.
        Assert.Equal(0xaa6633, pair.Whole.RgbAt(84, 311));
        booth["Mouse"].Get<Sprite>().Tint = Color.Rgb(0xff8080);
        Draw(frames: 1);
        lid.Active = false;
        Draw(frames: 2);
    }

    private void Prepare(string change)
    {
        switch (change)
        {
            case "a light that comes on":
                booth["Bulb"].Active = false;
                break;
            case "bloom switched on":
                bloom.Enabled = false;
                break;
        }
    }

    private void Change(string change)
    {
        switch (change)
        {
            case "a change of strength":
                bloom.Intensity = 0.55f;
                break;
            case "a light that comes on":
                booth["Bulb"].Active = true;
                break;
            case "a light that goes out":
                booth["Bulb"].Active = false;
                break;
            case "one of two lights goes out":
                booth["Candle"].Active = false;
                break;
            case "a shade beside the light":
                booth.Shade.LocalPosition += new Vector3(0.031f, 0, 0);
                break;
            case "a fill in the field":
                booth.Stripe.LocalPosition += new Vector3(0.0311f, 0.0213f, 0);
                break;
            case "a widget":
                booth.Sign.Text = "Open later";
                break;
            case "bloom switched off":
                bloom.Enabled = false;
                break;
            case "bloom switched on":
                bloom.Enabled = true;
                break;
            default:
                throw new ArgumentException(change, nameof(change));
        }
    }

    private void Draw(int frames) => pair.Play(booth.Frame, frames, Tipped, Unsteady);
}
