using SkiaSharp;

namespace LanternFair.Tests;

/// <summary>A turned picture drawn over pixels in memory comes out bit for bit as Skia draws it, which the kept frames rely on.</summary>
public sealed class TurnBlendTests
{
    private const int Width = 240;
    private const int Height = 200;
    private static readonly SKSizeI Window = new(Width, Height);

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>
    /// Turned any way, as well as a quarter turn, where a row runs down a column of the image; at the window's scale,
    /// smaller and larger; partly off the window; at full, part and no strength; through a clip of several rectangles
    /// that meet, within a rectangle that begins and ends between pixels; and clips narrower than the pixels drawn at a
    /// time, which are drawn one by one. Pictures of noise, and clear ones with specks, where most groups of pixels are
    /// left out.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, false)]
    [InlineData(1f, 0.5f, false)]
    [InlineData(1.4f, 1f, true)]
    [InlineData(0.7f, 1 / 255f, true)]
    [InlineData(1f, 0f, true)]
    [InlineData(1f, 1f, true)]
    public void ItComesOutAsSkiaDrawsIt(float scale, float strength, bool isClipped)
    {
        var random = new Random((int)(scale * 1000 + strength * 100) + (isClipped ? 7 : 0));
        for (var trial = 0; trial < 30; trial++)
        {
            var size = new SKSizeI(random.Next(8, 130), random.Next(8, 130));
            var pixels = Over.SomePicture(random, size, clearRound: 1);
            // Every other picture as a turned one mostly is: clear but for specks, some of a single pixel, that lie
            // in corners of the blocks that their smoothing reaches from clear ones.
            if (trial % 2 == 1)
                Specks(random, pixels, size);
            using var image = Over.Image(pixels, size);
            var degrees = trial % 10 == 0 ? 90 : random.NextSingle() * 360;
            var toWindow = SKMatrix
                .CreateTranslation(random.Next(-40, Width + 40) + random.NextSingle(), random.Next(-40, Height + 40))
                .PreConcat(SKMatrix.CreateRotationDegrees(degrees))
                .PreConcat(SKMatrix.CreateScale(scale, scale))
                .PreConcat(SKMatrix.CreateTranslation(-size.Width / 2f, -size.Height / 2f));
            var within = new SKRect(
                random.Next(60) + 0.4f,
                random.Next(60) + 0.6f,
                Width - random.Next(60),
                Height - 0.5f
            );
            var clip = isClipped ? Over.SomeClip(random, Window) : [];
            var under = Noise.Opaque(random, Width * Height);
            using var paint = new SKPaint { ColorF = new SKColorF(1, 1, 1, strength) };

            Over.AssertDrawnAlike(
                under,
                Window,
                clip,
                within,
                toWindow,
                surface => surface.Canvas.DrawImage(image, 0, 0, Smooth, paint),
                surface => Assert.True(TurnBlend.TryDraw(surface, image, clip, Smooth, paint)),
                $"Trial {trial}"
            );
        }
    }

    private static void Specks(Random random, uint[] pixels, SKSizeI size)
    {
        var kept = new bool[pixels.Length];
        for (var speck = random.Next(1, 6); speck > 0; speck--)
        {
            var (x, y) = (random.Next(1, size.Width - 1), random.Next(1, size.Height - 1));
            var (width, height) = (random.Next(1, 4), random.Next(1, 4));
            for (var row = y; row < Math.Min(size.Height - 1, y + height); row++)
            for (var column = x; column < Math.Min(size.Width - 1, x + width); column++)
                kept[row * size.Width + column] = true;
        }
        for (var i = 0; i < pixels.Length; i++)
        {
            if (!kept[i])
                pixels[i] = 0;
            else if (pixels[i] == 0)
                pixels[i] = 0xff8040c0;
        }
    }

    /// <summary>What it cannot draw as Skia would, it leaves to Skia, having drawn nothing.</summary>
    [Theory]
    [InlineData("a pixel on the image's edge")]
    [InlineData("a tone")]
    [InlineData("sharp sampling")]
    public void WhatItCannotDrawItLeaves(string what)
    {
        var random = new Random(3);
        var size = new SKSizeI(40, 30);
        var pixels = Over.SomePicture(random, size, clearRound: 1);
        if (what == "a pixel on the image's edge")
            pixels[size.Width * 12] = 0x80402010;
        using var image = Over.Image(pixels, size);
        using var tone = SKColorFilter.CreateBlendMode(SKColors.Red, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = what == "a tone" ? tone : null };
        var sampling = what == "sharp sampling" ? SKSamplingOptions.Default : Smooth;
        var under = Noise.Opaque(random, Width * Height);

        var drawn = Over.Drawn(
            under,
            Window,
            [],
            SKRect.Create(Width, Height),
            SKMatrix.CreateRotationDegrees(30, 50, 40),
            surface => Assert.False(TurnBlend.TryDraw(surface, image, [], sampling, paint))
        );
        Assert.Equal(under, drawn);
    }
}
