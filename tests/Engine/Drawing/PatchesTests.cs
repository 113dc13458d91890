/*
 * Checks the outline that Patches makes, used as a clip for turned drawing, in two ways. The first
 * test fills the clip with white and maps each pixel's centre back among the patches, to see that
 * none well inside was missed. The second finds the patches of a speckled picture with FindTouched
 * and draws it with and without the clip over the same noise: the results must be equal.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace LanternFair.Tests;

/// <summary>
/// Clipped to the outline of its patches, a turned picture is drawn at every pixel within them; outside the patches
/// that it touches, it changes nothing, so that a device may draw it unclipped.
/// </summary>
public sealed class PatchesTests
{
    /// <summary>
    /// Staircase spans 160 by 128 and turns about its middle, so it reaches at most √(80² + 64²) ≈
    /// 102.4 from there, plus a shift below 1: within half of 220, so the surface cuts off no
    /// patch.
    /// </summary>
    private const int Side = 220;

    /// <summary>How far inside the patches a pixel's centre must lie to be drawn, whatever Skia's rounding of edges.</summary>
    private const float Inside = 0.05f;

    /// <summary>Patches of tiles as an image's are found: rows of several widths that meet along edges of part of their length.</summary>
    private static readonly List<SKRectI> Staircase =
    [
        new(32, 0, 96, 32),
        new(0, 32, 128, 64),
        new(0, 64, 64, 96),
        new(64, 64, 96, 128),
        new(96, 96, 160, 128),
    ];

    [Fact]
    public void TurnedItLeavesNoPixelOutWhereTwoPatchesMeet()
    {
        using var outline = Patches.Outline(Staircase);
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var paint = new SKPaint { Color = SKColors.White };
        var canvas = surface.Canvas;
        for (var turn = 0; turn < 60; turn++)
        {
            var degrees = turn * 3.01f;
            // Applied from the last to the first: the patches' middle (80, 64) goes to the origin,
            // is turned there, and is then put at the surface's middle, up to 0.78 pixels to the
            // right so that edges fall differently.
            var toWindow = SKMatrix
                .CreateTranslation(Side / 2f + turn % 7 * 0.13f, Side / 2f)
                .PreConcat(SKMatrix.CreateRotationDegrees(degrees))
                .PreConcat(SKMatrix.CreateTranslation(-80, -64));
            canvas.Clear(SKColors.Black);
            // A clip can only shrink until it is restored: without this pair, each turn would be
            // clipped by all those before it, and Clear would no longer reach the whole surface.
            canvas.Save();
            canvas.SetMatrix(toWindow);
            // Without smoothing a pixel is either in the clip or not, so one that is drawn is pure
            // white, with every byte 255.
            canvas.ClipPath(outline, antialias: false);
            canvas.DrawPaint(paint);
            canvas.Restore();

            using var pixmap = surface.PeekPixels();
            var pixels = pixmap.GetPixelSpan<uint>();
            var toPatches = toWindow.Invert();
            for (var y = 0; y < Side; y++)
            for (var x = 0; x < Side; x++)
            {
                var centre = toPatches.MapPoint(x + 0.5f, y + 0.5f);
                if (IsWellInside(centre))
                    Assert.True(
                        pixels[y * Side + x] == uint.MaxValue,
                        $"Turned {degrees}°, pixel ({x}, {y}) at {centre} is left out."
                    );
            }
        }
    }

    /// <summary>Specks of any strength, down to the faintest, scattered over a clear picture, some at its very edge.</summary>
    [Theory]
    [InlineData(8, 1f)]
    [InlineData(16, 1.3f)]
    [InlineData(11, 0.6f)]
    public void TurnedItChangesNothingOutsideWhatItTouches(int tile, float scale)
    {
        var random = new Random(tile);
        var size = new SKSizeI(150, 120);
        var picture = new uint[size.Width * size.Height];
        for (var speck = 0; speck < 12; speck++)
        {
            // The first speck is in the leftmost column and the second in the bottom row; the
            // first four have an opacity of 1 in 255, the least that is not clear.
            var (x, y) = (
                speck == 0 ? 0 : random.Next(size.Width),
                speck == 1 ? size.Height - 1 : random.Next(size.Height)
            );
            var alpha = (uint)(speck < 4 ? 1 : random.Next(1, 256));
            var grey = (uint)random.Next((int)alpha + 1);
            picture[y * size.Width + x] = alpha << 24 | grey << 16 | grey << 8 | grey;
        }
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(picture.AsSpan()), info.RowBytes);
        var touched = new List<SKRectI>();
        using (var pixmap = image.PeekPixels())
            Patches.FindTouched(pixmap, tile, touched);
        using var outline = Patches.Outline(touched);

        var under = Noise.Opaque(random, Side * Side);
        for (var turn = 0; turn < 24; turn++)
        {
            // At a scale of 1.3 the picture's corners lie some 125 pixels from its middle and may
            // fall off the surface, in both drawings alike.
            var toWindow = SKMatrix
                .CreateTranslation(Side / 2f + random.NextSingle(), Side / 2f + random.NextSingle())
                .PreConcat(SKMatrix.CreateRotationDegrees(random.NextSingle() * 360))
                .PreConcat(SKMatrix.CreateScale(scale, scale))
                .PreConcat(SKMatrix.CreateTranslation(-size.Width / 2f, -size.Height / 2f));
            // Smoothing spreads a speck onto the pixels around it, so patches that ended too close
            // to one would clip its faint rim away and the two would differ.
            Assert.Equal(Drawn(under, toWindow, image, outline), Drawn(under, toWindow, image, clip: null));
        }
    }

    private static uint[] Drawn(uint[] under, SKMatrix toWindow, SKImage image, SKPath? clip) =>
        Over.Drawn(
            under,
            new SKSizeI(Side, Side),
            surface =>
            {
                // The outline is in the picture's own pixels, so the matrix must be set before the
                // clip.
                surface.Canvas.SetMatrix(toWindow);
                if (clip is not null)
                    surface.Canvas.ClipPath(clip, antialias: false);
                surface.Canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
            }
        );

    /// <summary>
    /// The four corners of a small square about the point must each be in a patch, though not the
    /// same one. So (50, 32), on the edge shared by the first two patches, counts, while (20, 32),
    /// with nothing above it, does not.
    /// </summary>
    private static bool IsWellInside(SKPoint point) =>
        IsIn(point.X - Inside, point.Y - Inside)
        && IsIn(point.X + Inside, point.Y - Inside)
        && IsIn(point.X - Inside, point.Y + Inside)
        && IsIn(point.X + Inside, point.Y + Inside);

    /// <summary>
    /// A point exactly on an edge is in neither patch, so a pixel with such a corner goes
    /// unchecked.
    /// </summary>
    private static bool IsIn(float x, float y) =>
        Staircase.Exists(patch => x > patch.Left && x < patch.Right && y > patch.Top && y < patch.Bottom);
}
