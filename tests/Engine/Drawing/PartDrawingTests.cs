/*
 * Draws random parts of random pictures twice through PartDrawing.Draw, once with the surface
 * handed over and once with null in its place, and demands the same bytes from both. Noise,
 * SomePart and SomeClip make a trial's inputs from one Random, and RectsOf lists the clip's
 * rectangles. The local Drawn uses these same inputs both times and takes no random numbers
 * itself, so only the way of drawing can make a difference.
 */
using SkiaSharp;

namespace LanternFair.Tests;

/// <summary>A part of an image comes out the same in memory, however it is drawn there, as on a device.</summary>
public sealed class PartDrawingTests
{
    private const int Width = 160;
    private const int Height = 120;

    /// <summary>
    /// Four rows of five: red, green, blue and opacity, each made from those four and a constant.
    /// Red becomes 0.9 red + 0.1 green + 0.02, and opacity stays as it is.
    /// </summary>
    private static readonly float[] Tone =
    [
        0.9f,
        0.1f,
        0,
        0,
        0.02f,
        0,
        0.8f,
        0.1f,
        0,
        0,
        0.1f,
        0,
        0.7f,
        0,
        0.01f,
        0,
        0,
        0,
        1,
        0,
    ];

    /// <summary>
    /// Whole and part strength, with and without a tone; shifted by whole pixels, between them, and scaled; sharp and
    /// smoothed; opaque and see-through pictures. Parts begin and end between pixels, over a clip of several rectangles.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 3f, 1f, false, false)]
    [InlineData(1f, false, -7f, 1f, false, true)]
    [InlineData(1f, true, 5f, 1f, false, false)]
    [InlineData(0.5f, false, 3f, 1f, false, false)]
    [InlineData(63 / 64f, false, 4f, 1f, false, true)]
    [InlineData(0.3f, true, 2f, 1f, false, false)]
    [InlineData(1f, false, 2.5f, 1f, false, false)]
    [InlineData(1f, false, 3f, 1f, true, false)]
    [InlineData(1f, false, 3f, 1.5f, false, false)]
    [InlineData(1f, false, 2.5f, 1f, true, false)]
    [InlineData(1f, false, 2.3f, 1.5f, true, true)]
    [InlineData(0.6f, false, 2.3f, 0.7f, true, false)]
    public void ItComesOutAsDrawnFromThePart(
        float strength,
        bool isToned,
        float shift,
        float scale,
        bool isSmoothed,
        bool isOpaque
    )
    {
        // The seed is fixed, so a trial named in a failure has the same inputs on the next run.
        var random = new Random(17);
        using var filter = isToned ? SKColorFilter.CreateColorMatrix(Tone) : null;
        using var paint = new SKPaint { ColorF = new SKColorF(1, 1, 1, strength), ColorFilter = filter };
        var sampling = isSmoothed ? new SKSamplingOptions(SKFilterMode.Linear) : SKSamplingOptions.Default;
        for (var trial = 0; trial < 20; trial++)
        {
            using var image = Noise(random, random.Next(20, 140), random.Next(20, 100), isOpaque);
            using var under = Noise(random, Width, Height, isOpaque: false);
            // Without ToList each pass over the parts would roll new ones, and the two drawings
            // would be given different parts.
            var parts = Enumerable.Range(0, random.Next(1, 4)).Select(_ => SomePart(random, image)).ToList();
            using var clip = SomeClip(random);
            var rects = RectsOf(clip);

            var fromParts = Drawn(isInMemory: false);
            var inMemory = Drawn(isInMemory: true);

            // The first byte that differs, or the whole length if none does. Byte 1290 is in pixel
            // (2, 2): two rows of 640 bytes, then two pixels of 4.
            var at = inMemory.AsSpan().CommonPrefixLength(fromParts);
            Assert.True(at == inMemory.Length, $"Trial {trial}: byte {at} differs.");

            byte[] Drawn(bool isInMemory)
            {
                using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888));
                var canvas = surface.Canvas;
                // Laid down before the clip is set, so that noise lies outside the clip too and a
                // write there shows.
                canvas.DrawImage(under, 0, 0, SKSamplingOptions.Default);
                canvas.ClipRegion(clip);
                // A point is scaled first and then shifted: at 2.3 and 1.5, x = 10 lands on 17.3.
                // A shift of 2.5 falls between pixels across, but on a whole 5 down.
                canvas.Translate(shift, shift * 2);
                canvas.Scale(scale);
                foreach (var part in parts)
                    PartDrawing.Draw(canvas, image, part, sampling, paint, isInMemory ? surface : null, rects);
                using var pixmap = surface.PeekPixels();
                return pixmap.GetPixelSpan().ToArray();
            }
        }
    }

    /// <summary>Premultiplied pixels of any colour, many of them wholly clear or wholly opaque.</summary>
    private static SKImage Noise(Random random, int width, int height, bool isOpaque)
    {
        var info = new SKImageInfo(
            width,
            height,
            SKColorType.Bgra8888,
            isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul
        );
        using var bitmap = new SKBitmap(info);
        var pixels = bitmap.GetPixelSpan();
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var alpha = isOpaque
                ? 255
                : random.Next(4) switch
                {
                    0 => 0,
                    1 => 255,
                    _ => random.Next(256),
                };
            // A premultiplied channel may not exceed its opacity; at opacity 0 this leaves only 0.
            for (var channel = 0; channel < 3; channel++)
                pixels[i + channel] = (byte)random.Next(alpha + 1);
            pixels[i + 3] = (byte)alpha;
        }
        return SKImage.FromPixelCopy(info, pixels);
    }

    /// <summary>A part of the image whose edges fall between pixels, or halfway, where rounding is tested hardest.</summary>
    private static SKRect SomePart(Random random, SKImage image)
    {
        float Edge(int most) => random.Next(most) + (random.Next(3) == 0 ? 0.5f : random.NextSingle());
        var (left, top) = (Edge(image.Width / 2), Edge(image.Height / 2));
        return new SKRect(
            left,
            top,
            Math.Min(image.Width, left + Edge(image.Width)),
            Math.Min(image.Height, top + Edge(image.Height))
        );
    }

    /// <summary>The disjoint rectangles that make up a region.</summary>
    private static SKRectI[] RectsOf(SKRegion region)
    {
        var rects = new List<SKRectI>();
        using var iterator = region.CreateRectIterator();
        while (iterator.Next(out var rect))
            rects.Add(rect);
        return [.. rects];
    }

    /// <summary>
    /// Joins one to four rectangles, which may overlap. Each starts on the surface, so some of it
    /// is always within the clip, but may reach past its edge, as far as 159 + 99 = 258 across. The
    /// caller disposes of the region.
    /// </summary>
    private static SKRegion SomeClip(Random random)
    {
        var clip = new SKRegion();
        for (var i = random.Next(1, 5); i > 0; i--)
        {
            var (x, y) = (random.Next(Width), random.Next(Height));
            clip.Op(new SKRectI(x, y, x + random.Next(10, 100), y + random.Next(10, 100)), SKRegionOperation.Union);
        }
        return clip;
    }
}
