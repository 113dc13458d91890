using System.Runtime.InteropServices;
using SkiaSharp;

namespace LanternFair.Tests;

/// <summary>Drawing over pixels kept in an array, where the test can compare them.</summary>
public static class Over
{
    /// <summary>A copy of <paramref name="under"/>, four bytes to a pixel, blue first, with what is drawn on a surface over it.</summary>
    public static uint[] Drawn(uint[] under, SKSizeI size, Action<SKSurface> draw)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        var pixels = under.ToArray();
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(info, handle.AddrOfPinnedObject(), info.RowBytes);
            draw(surface);
            surface.Canvas.Flush();
        }
        finally
        {
            handle.Free();
        }
        return pixels;
    }

    /// <summary>
    /// As <see cref="Drawn(uint[], SKSizeI, Action{SKSurface})"/>, through a clip of rectangles, if any, within a
    /// rectangle, and with the canvas's matrix set.
    /// </summary>
    public static uint[] Drawn(
        uint[] under,
        SKSizeI size,
        SKRectI[] clip,
        SKRect within,
        SKMatrix toWindow,
        Action<SKSurface> draw
    ) =>
        Drawn(
            under,
            size,
            surface =>
            {
                using var region = new SKRegion();
                if (clip.Length > 0)
                {
                    region.SetRects(clip);
                    surface.Canvas.ClipRegion(region);
                }
                surface.Canvas.ClipRect(within);
                surface.Canvas.SetMatrix(toWindow);
                draw(surface);
            }
        );

    /// <summary>Rectangles side by side that meet, some narrower than sixteen pixels, and one apart.</summary>
    public static SKRectI[] SomeClip(Random random, SKSizeI size)
    {
        var (width, height) = (size.Width, size.Height);
        var (top, bottom) = (random.Next(height / 2), height / 2 + random.Next(height / 2));
        var rects = new List<SKRectI>();
        for (var x = 0; x < width - 20; )
        {
            var part = Math.Min(random.Next(1, 40), width - 20 - x);
            rects.Add(new SKRectI(x, top, x + part, bottom));
            x += part;
        }
        rects.Add(new SKRectI(width - 15, 0, width, height));
        return [.. rects];
    }

    /// <summary>
    /// Premultiplied pixels of every strength, some clear and some opaque, leaving so many rows and columns clear all
    /// round.
    /// </summary>
    public static uint[] SomePicture(Random random, SKSizeI size, int clearRound = 0)
    {
        var pixels = new uint[size.Width * size.Height];
        for (var y = clearRound; y < size.Height - clearRound; y++)
        for (var x = clearRound; x < size.Width - clearRound; x++)
        {
            var alpha = random.Next(6) switch
            {
                0 => 0,
                1 => 255,
                _ => random.Next(256),
            };
            var (blue, green, red) = (random.Next(alpha + 1), random.Next(alpha + 1), random.Next(alpha + 1));
            pixels[y * size.Width + x] = (uint)(blue | green << 8 | red << 16 | alpha << 24);
        }
        return pixels;
    }

    /// <summary>An image of premultiplied pixels, four bytes to a pixel, blue first.</summary>
    public static SKImage Image(uint[] pixels, SKSizeI size)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        return SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(pixels.AsSpan()), info.RowBytes);
    }

    /// <summary>Fails, naming the first pixel that differs and what came before, unless the two are the same.</summary>
    public static void AssertSame(uint[] expected, uint[] actual, int width, string what)
    {
        var at = actual.AsSpan().CommonPrefixLength(expected);
        Assert.True(
            at == actual.Length && actual.Length == expected.Length,
            $"{what}: pixel ({at % width}, {at / width}) is {actual.ElementAtOrDefault(at):x8}, not {expected.ElementAtOrDefault(at):x8}."
        );
    }

    /// <summary>
    /// Draws both ways over the same pixels, through the same clip and matrix, and fails unless they come out the same.
    /// </summary>
    public static void AssertDrawnAlike(
        uint[] under,
        SKSizeI size,
        SKRectI[] clip,
        SKRect within,
        SKMatrix toWindow,
        Action<SKSurface> expected,
        Action<SKSurface> actual,
        string what
    ) =>
        AssertSame(
            Drawn(under, size, clip, within, toWindow, expected),
            Drawn(under, size, clip, within, toWindow, actual),
            size.Width,
            what
        );
}
