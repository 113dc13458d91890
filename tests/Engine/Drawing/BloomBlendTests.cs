using System.Runtime.InteropServices;
using SkiaSharp;

namespace LanternFair.Tests;

/// <summary>The bloom laid over pixels in memory comes out bit for bit as Skia draws it, which the kept frames rely on.</summary>
public sealed class BloomBlendTests
{
    private static readonly SKSizeI Thumbnail = new(Screen.Width / 8, Screen.Height / 8);

    /// <summary>
    /// Windows of many shapes, so that the screen lies at a scale and a shift that put its edges between pixels;
    /// parts of the window that begin and end between pixels, some longer than Skia works out in one go; and clips of
    /// rectangles that touch, which Skia runs through as one. The smallest window hardly enlarges the thumbnail, so
    /// that pixels are laid one by one where a block of them would lie between too many of its columns.
    /// </summary>
    [Theory]
    [InlineData(640, 1136)]
    [InlineData(360, 700)]
    [InlineData(1280, 1280)]
    [InlineData(555, 1339)]
    [InlineData(1169, 801)]
    [InlineData(90, 150)]
    public void ItComesOutAsSkiaDrawsIt(int width, int height)
    {
        var random = new Random(width * 7919 + height);
        var area = Area(width, height);
        var toWindow = SKMatrix
            .CreateScale(Thumbnail.Width / area.Width, Thumbnail.Height / area.Height)
            .PreConcat(SKMatrix.CreateTranslation(-area.Left, -area.Top))
            .Invert();
        for (var trial = 0; trial < 40; trial++)
        {
            var thumbnail = Lights(random);
            var window = new SKSizeI(width, height);
            var under = Noise.Opaque(random, width * height);
            var part = SomeRect(random, area);
            var clip = trial % 4 == 0 ? [] : Clip(random, part, area);

            var skia = DrawnBySkia(thumbnail, under, window, toWindow, part, clip);
            var laid = under.ToArray();
            BloomBlend.Lay(laid, window, thumbnail, Thumbnail, toWindow, part, clip);

            Over.AssertSame(skia, laid, width, $"Trial {trial}, part {part}");
        }
    }

    /// <summary>Where the screen lies in the window: as large as fits, in the middle, on whole pixels.</summary>
    private static SKRect Area(int width, int height)
    {
        var fit = Math.Min((float)width / Screen.Width, (float)height / Screen.Height);
        var (halfWidth, halfHeight) = (MathF.Round(Screen.Width / 2 * fit), MathF.Round(Screen.Height / 2 * fit));
        return new(width / 2 - halfWidth, height / 2 - halfHeight, width / 2 + halfWidth, height / 2 + halfHeight);
    }

    private static uint[] DrawnBySkia(
        uint[] thumbnail,
        uint[] under,
        SKSizeI window,
        SKMatrix toWindow,
        SKRect part,
        SKRectI[] clip
    ) =>
        Over.Drawn(
            under,
            window,
            surface =>
            {
                using var image = Image(thumbnail);
                using var region = new SKRegion();
                var canvas = surface.Canvas;
                if (clip.Length > 0)
                {
                    region.SetRects(clip);
                    canvas.ClipRegion(region);
                }
                canvas.SetMatrix(toWindow);
                var inImage = toWindow.Invert().MapRect(part);
                canvas.DrawImage(image, inImage, inImage, new SKSamplingOptions(SKFilterMode.Linear), null);
            }
        );

    private static SKImage Image(uint[] pixels)
    {
        var info = new SKImageInfo(Thumbnail.Width, Thumbnail.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        return SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(pixels.AsSpan()), info.RowBytes);
    }

    /// <summary>Glows as the bloom makes them, alpha the brightest channel, on patches of black.</summary>
    private static uint[] Lights(Random random)
    {
        var pixels = new uint[Thumbnail.Width * Thumbnail.Height];
        for (var i = 0; i < pixels.Length; i++)
        {
            if (i / Thumbnail.Width / 12 % 2 == 0 && random.Next(3) == 0)
                continue;
            var (blue, green, red) = ((uint)random.Next(256), (uint)random.Next(256), (uint)random.Next(256));
            pixels[i] = blue | green << 8 | red << 16 | Math.Max(blue, Math.Max(green, red)) << 24;
        }
        return pixels;
    }

    private static SKRect SomeRect(Random random, SKRect within)
    {
        var left = within.Left + random.NextSingle() * within.Width * 0.8f;
        var top = within.Top + random.NextSingle() * within.Height * 0.8f;
        var right = left + 1 + random.NextSingle() * (within.Right - left - 1);
        var bottom = top + 1 + random.NextSingle() * (within.Bottom - top - 1);
        return new(left, top, right, bottom);
    }

    /// <summary>Disjoint rectangles: a row of them side by side across the part, touching, and others where they fit.</summary>
    private static SKRectI[] Clip(Random random, SKRect part, SKRect within)
    {
        var rects = new List<SKRectI>();
        var (top, step) = ((int)part.Top + random.Next((int)part.Height), Math.Max(1, (int)part.Width / 5));
        for (var x = (int)part.Left; x < part.Right; x += step)
            rects.Add(new SKRectI(x, top, x + step, top + 1 + random.Next(300)));
        for (var tries = 0; tries < 12; tries++)
        {
            var rect = SKRectI.Round(SomeRect(random, within));
            if (!rects.Any(other => other.IntersectsWith(rect)))
                rects.Add(rect);
        }
        return [.. rects];
    }
}
