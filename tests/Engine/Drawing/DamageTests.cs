using System.Runtime.InteropServices;
using LanternFair.Scenes;

namespace LanternFair.Tests;

/// <summary>
/// Whatever changes between two frames, a target that keeps its frame comes out as one painted whole, pixel for
/// pixel: the booth's things lie apart, so that no edge that Skia smooths is cut by what another change paints.
/// </summary>
public sealed class DamageTests : IDisposable
{
    /// <summary>The window shows a design pixel in 0.5625 of its own, and a unit of the field is a hundred of those.</summary>
    private const float Scale = 0.5625f;

    private const float WindowPixelsPerUnit = 100 * Scale;

    /// <summary>Enough places between pixels for what glides to meet a clip in each way it can.</summary>
    private const int Glides = 200;

    /// <summary>From wholly beneath the crate to half out past its right edge.</summary>
    private static readonly Vector3 PeepingOut = new(1, 0, 0);

    private readonly Booth booth = new();
    private readonly KeptPair pair = new();

    public void Dispose()
    {
        pair.Dispose();
        booth.Dispose();
    }

    [Theory]
    [InlineData("a picture for another")]
    [InlineData("a glide between pixels")]
    [InlineData("a turn")]
    [InlineData("a move of a fill")]
    [InlineData("a stretch")]
    [InlineData("a clip")]
    [InlineData("a tint")]
    [InlineData("an opacity")]
    [InlineData("a fill's area")]
    [InlineData("a fill's corners")]
    [InlineData("a hole in a fill")]
    [InlineData("a line's end")]
    [InlineData("a line's width")]
    [InlineData("a text")]
    [InlineData("a text's alignment")]
    [InlineData("a label's box")]
    [InlineData("a scroll of paint")]
    [InlineData("a swap in depth")]
    [InlineData("a move from the field to the widgets")]
    [InlineData("something new")]
    [InlineData("something gone")]
    [InlineData("a faint haze gone")]
    [InlineData("a tone")]
    [InlineData("a background")]
    [InlineData("a change partly beneath something opaque")]
    [InlineData("a move out from under something opaque")]
    [InlineData("a rise above what hid it")]
    [InlineData("a sinking beneath something opaque")]
    [InlineData("what hid it gone")]
    public void AChangeIsPaintedAsInAFullRepaint(string change)
    {
        Prepare(change);
        Draw(frames: 2);
        Change(change);
        // The frame after is the one in which what moved comes to rest on whole pixels.
        Draw(frames: 2);
    }

    /// <summary>
    /// Beneath an opaque picture that is the same in both frames, a change shows nowhere, turned or not: the target
    /// already holds what covers it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void AChangeWhollyBeneathSomethingOpaqueIsNotPainted(float degrees)
    {
        var mouse = booth["Mouse"];
        mouse.LocalAngles = new(0, 0, degrees);
        Draw(frames: 2);
        mouse.Get<Sprite>().Tint = Color.Rgb(0xff8080);
        mouse.LocalAngles = new(0, 0, 2 * degrees);
        mouse.LocalPosition += new Vector3(0.0137f, -0.0071f, 0);
        Draw(frames: 1);
        Assert.Empty(pair.Kept.Changed);
    }

    /// <summary>A turned picture that peeps out from under an opaque one is drawn where it shows.</summary>
    [Fact]
    public void ATurnedPictureBeneathAnotherIsDrawnWhereItPeepsOut()
    {
        var mouse = booth["Mouse"];
        mouse.LocalAngles = new(0, 0, 9);
        mouse.LocalPosition += PeepingOut;
        Draw(frames: 2);
        // Six design pixels past the crate's edge, in the middle of the mouse's height.
        var at = new Vector2(246.4f, 500.6f) * Scale + new Vector2(0, 30);
        Assert.InRange(Pixels.Differ(pair.Whole.RgbAt((int)at.X, (int)at.Y), 0x999999), 0, 8);
    }

    [Fact]
    public void SpecksArePaintedWhileTheyMoveAndAfterTheyAreGone()
    {
        Draw(frames: 2);
        booth.Sparks.Play();
        while (booth.Sparks.Particles.Length > 0)
            Draw(frames: 1);
        Draw(frames: 1);
    }

    /// <summary>
    /// Where a clip comes within a pixel of a drawn edge, Skia cuts the edge at the clip, and the cut edge may round a
    /// pixel along it the other way: what a change paints must reach a little past its own edges. A turned picture
    /// that turns on as it glides, and a fill with rounded corners.
    /// </summary>
    [Theory]
    [InlineData("Lamp", 13)]
    [InlineData("Stripe", 0)]
    public void WhatGlidesMatchesAFullRepaintAtEveryPlaceBetweenPixels(string name, float degrees)
    {
        var thing = name == "Stripe" ? booth.Stripe : booth[name];
        var (start, step) = (thing.LocalPosition, new Vector3(0.00117f, 0.00071f, 0));
        for (var i = 0; i < Glides; i++)
        {
            thing.LocalPosition = start + i * step;
            thing.LocalAngles = new(0, 0, degrees + i * degrees / 300);
            Draw(frames: 1);
        }
    }

    /// <summary>At rest a picture sits on whole pixels; on the move it is smoothed between them.</summary>
    [Fact]
    public void APictureThatGlidesATenthOfAPixelComesToRestWhereItWas()
    {
        var lamp = booth["Lamp"];
        Draw(frames: 2);
        var still = Pixels.Of(pair.Kept);
        lamp.LocalPosition += new Vector3(0.1f / WindowPixelsPerUnit, 0, 0);
        Draw(frames: 1);
        Assert.NotEqual(still, Pixels.Of(pair.Kept));
        Draw(frames: 1);
        Assert.Equal(still, Pixels.Of(pair.Kept));
    }

    /// <summary>The specks of a picture lie in two of its tiles: nothing between them is painted.</summary>
    [Fact]
    public void APictureThatIsMostlyClearIsPaintedOnlyInTheTilesThatHoldIt()
    {
        Draw(frames: 2);
        booth["Dots"].Get<Sprite>().Tint = Color.Rgb(0x80ff80);
        Draw(frames: 1);

        // Where the specks lie in the window, (60, 330) and (580, 560) of the design below a bar of 30, and how far
        // from them a tile of 32 design pixels and a pixel round it can reach, on a raster with a clear margin of two.
        var specks = new[]
        {
            new Vector2(60, 330) * Scale + new Vector2(0, 30),
            new Vector2(580, 560) * Scale + new Vector2(0, 30),
        };
        const float Reach = 32 * Scale + 4;
        Assert.NotEmpty(pair.Kept.Changed);
        Assert.All(
            pair.Kept.Changed,
            part =>
                Assert.Contains(
                    specks,
                    speck =>
                        part.X >= speck.X - Reach
                        && part.X + part.Width <= speck.X + Reach
                        && part.Y >= speck.Y - Reach
                        && part.Y + part.Height <= speck.Y + Reach
                )
        );
    }

    [Fact]
    public void ATargetThatLostWhatItHeldOrItsSizeIsPaintedWhole()
    {
        Draw(frames: 2);
        var scribble = Enumerable.Repeat((byte)0x7f, pair.Kept.RowBytes * pair.Kept.Height).ToArray();
        Marshal.Copy(scribble, 0, pair.Kept.Pixels, scribble.Length);
        pair.Kept.Invalidate();
        Draw(frames: 1);

        pair.Kept.Resize(400, 640);
        pair.Whole.Resize(400, 640);
        Draw(frames: 1);
    }

    private void Prepare(string change)
    {
        switch (change)
        {
            case "a move from the field to the widgets":
                booth.Camera.Object.Add<Sepia>();
                break;
            case "a turn":
                // Turned, a picture is off whole pixels both before and after.
                booth["Lamp"].LocalAngles = new(0, 0, 7);
                break;
            case "something new":
                booth["Flag"].Active = false;
                break;
            case "a faint haze gone":
                // Turned, a picture is painted whole, faint pixels and all.
                booth["Haze"].LocalAngles = new(0, 0, 30);
                break;
            case "a change partly beneath something opaque":
                booth["Mouse"].LocalPosition += PeepingOut;
                break;
            case "a sinking beneath something opaque":
                booth["Mouse"].Depth = 1;
                break;
        }
    }

    private void Change(string change)
    {
        var (lamp, fill, label, mouse) = (booth["Lamp"], booth.StripeFill, booth.Sign, booth["Mouse"]);
        switch (change)
        {
            case "a picture for another":
                booth["Flag"].Get<Sprite>().Picture = booth["Flag"].Get<Drawn>().Frames[1];
                break;
            case "a glide between pixels":
                lamp.LocalPosition += new Vector3(0.0137f, -0.0071f, 0);
                break;
            case "a turn":
                lamp.LocalAngles = new(0, 0, 9.5f);
                break;
            case "a move of a fill":
                booth.Stripe.LocalPosition += new Vector3(0.0311f, 0.0213f, 0);
                break;
            case "a stretch":
                lamp.LocalScale = new(1.07f, 1.07f, 1);
                break;
            case "a clip":
                lamp.Clip = new Box(new Vector2(0, 0.2f), new Vector2(1.5f, 0.6f));
                break;
            case "a tint":
                lamp.Get<Sprite>().Tint = Color.Rgb(0xc0ffc0);
                break;
            case "an opacity":
                lamp.Opacity = 0.6f;
                break;
            case "a fill's area":
                fill.Area = new Box(1.9f, 0.337f);
                break;
            case "a fill's corners":
                fill.CornerRadius = 0.12f;
                break;
            case "a hole in a fill":
                booth.Veil.Material![MaskMaterial.Range] = 0.45f;
                break;
            case "a line's end":
                booth.Wire.End += new Vector3(0, 0.2f, 0);
                break;
            case "a line's width":
                booth.Wire.Width = 7.1f;
                break;
            case "a text":
                label.Text = "Open later";
                break;
            case "a text's alignment":
                label.Horizontal = Alignment.Center;
                break;
            case "a label's box":
                label.Area = label.Area with { Center = new(10.3f, -5.1f) };
                break;
            case "a scroll of paint":
                booth["Canal"].Get<Sprite>().TextureOffset = new(0.13f, 0);
                break;
            case "a swap in depth":
                lamp.Depth = 1;
                break;
            case "a move from the field to the widgets":
                // A widget's units are pixels, so it lands where it was, in the same turn, only out of the tone.
                booth.Stripe.Layer = Layer.Widgets;
                booth.Stripe.LocalPosition *= 100;
                fill.Area = fill.Area.Transform(Matrix3x2.CreateScale(100));
                break;
            case "something new":
                booth["Flag"].Active = true;
                break;
            case "something gone":
                booth["Awning"].Active = false;
                break;
            case "a faint haze gone":
                booth["Haze"].Active = false;
                break;
            case "a tone":
                booth.Camera.Object.Add<Sepia>();
                break;
            case "a background":
                booth.Camera.Background = Color.Rgb(0x104010);
                break;
            case "a change partly beneath something opaque":
                mouse.Get<Sprite>().Tint = Color.Rgb(0xff8080);
                break;
            case "a move out from under something opaque":
                mouse.LocalPosition += PeepingOut;
                break;
            case "a rise above what hid it":
                mouse.Depth = 1;
                break;
            case "a sinking beneath something opaque":
                mouse.Depth = 0;
                break;
            case "what hid it gone":
                mouse.Get<Sprite>().Tint = Color.Rgb(0xff8080);
                booth["Crate"].Active = false;
                break;
            default:
                throw new ArgumentException(change, nameof(change));
        }
    }

    private void Draw(int frames) => pair.Play(booth.Frame, frames);
}
