using SkiaSharp;

namespace LanternFair.Tests;

/// <summary>A part of an upright picture drawn at part strength comes out bit for bit as Skia draws it, which the kept frames rely on.</summary>
public sealed class ShiftBlendTests
{
    private const int Width = 240;
    private const int Height = 200;
    private static readonly SKSizeI Window = new(Width, Height);

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>
    /// Shifted by whole pixels, sharp and smoothed, and between pixels, where the whole image or a part from its corner
    /// is drawn as it is at the nearest whole pixel; at the window's scale, smaller and larger; partly
    /// off the window; parts that begin and end between pixels, and parts reaching past the image; at strengths from
    /// the faintest to full; through a clip of several rectangles that meet, within a rectangle.
    /// </summary>
    [Theory]
    [InlineData(1f, true, false, 0.5f)]
    [InlineData(1f, true, true, 1 / 255f)]
    [InlineData(1f, false, false, 0.3f)]
    [InlineData(1f, false, true, 0.997f)]
    [InlineData(0.8f, false, true, 0.6f)]
    [InlineData(1.35f, false, false, 0.2f)]
    [InlineData(1.004f, false, true, 0.75f)]
    [InlineData(1f, false, true, 1f)]
    [InlineData(1.2f, false, false, 1f)]
    [InlineData(4f, false, false, 0.5f)]
    [InlineData(8f, false, true, 0.7f)]
    [InlineData(0.3f, false, false, 0.4f)]
    public void ItComesOutAsSkiaDrawsIt(float scale, bool isWhole, bool isClipped, float strength)
    {
        var random = new Random((int)(scale * 1000 + strength * 100) + (isClipped ? 7 : 0) + (isWhole ? 3 : 0));
        for (var trial = 0; trial < 40; trial++)
        {
            // Some wider than the window, where Skia maps each row afresh at a stretch.
            var size = new SKSizeI(random.Next(2, trial % 4 == 0 ? 600 : 130), random.Next(2, 130));
            using var image = Over.Image(Over.SomePicture(random, size), size);
            var (x, y) = (random.Next(-40, Width), random.Next(-40, Height));
            var toWindow = isWhole
                ? SKMatrix.CreateTranslation(x, y)
                : SKMatrix.CreateTranslation(x + random.NextSingle(), y + random.NextSingle());
            // Between pixels, now and then only shifted.
            if (!isWhole && trial % 3 > 0)
                toWindow = toWindow.PreConcat(SKMatrix.CreateScale(scale, scale * (1 + random.NextSingle() / 10)));
            var part = Part(random, size, isWhole);
            var within = new SKRect(
                random.Next(60) + 0.4f,
                random.Next(60) + 0.6f,
                Width - random.Next(60),
                Height - 0.5f
            );
            var clip = isClipped ? Over.SomeClip(random, Window) : [];
            var under = Noise.Opaque(random, Width * Height);
            using var paint = new SKPaint { ColorF = new SKColorF(1, 1, 1, strength) };
            // Sharp, it draws only what Skia draws as it is, or what is shifted by whole pixels.
            var isAsItIs =
                part.Contains(SKRect.Create(size.Width, size.Height))
                || part is { Left: 0, Top: 0 } && part == SKRect.Create(SKRectI.Ceiling(part).Size);
            var isShifted = toWindow is { ScaleX: 1, ScaleY: 1 };
            var sampling = (isWhole || isAsItIs && isShifted) && trial % 2 == 0 ? SKSamplingOptions.Default : Smooth;

            Over.AssertDrawnAlike(
                under,
                Window,
                clip,
                within,
                toWindow,
                s => s.Canvas.DrawImage(image, part, part, sampling, paint),
                s => Assert.True(ShiftBlend.TryDraw(s, image, part, clip, sampling, paint)),
                $"Trial {trial} ({(sampling == Smooth ? "smooth" : "sharp")}, {toWindow.TransX}, {toWindow.TransY}, {toWindow.ScaleX}, {toWindow.ScaleY}, part {part}, image {size})"
            );
        }
    }

    /// <summary>
    /// A part of the image stretched to another rectangle, a little or much, larger or smaller, between pixels and
    /// through a matrix that scales, smoothed, at part and full strength, through a clip.
    /// </summary>
    [Theory]
    [InlineData(1.0013f, 1f, 0.6f)]
    [InlineData(0.97f, 1.5f, 1f)]
    [InlineData(2.5f, 0.8f, 0.3f)]
    public void AStretchedPartComesOutAsSkiaDrawsIt(float stretch, float scale, float strength)
    {
        var random = new Random((int)(stretch * 1000 + scale * 10 + strength));
        for (var trial = 0; trial < 40; trial++)
        {
            var size = new SKSizeI(random.Next(8, trial % 4 == 0 ? 600 : 130), random.Next(8, 130));
            using var image = Over.Image(Over.SomePicture(random, size), size);
            var toWindow = SKMatrix
                .CreateTranslation(
                    random.Next(-400, Width) + random.NextSingle(),
                    random.Next(-40, Height) + random.NextSingle()
                )
                .PreConcat(SKMatrix.CreateScale(scale, scale));
            var part = new SKRect(
                random.Next(size.Width / 2),
                random.Next(size.Height / 2),
                random.Next(size.Width / 2 + 1, size.Width),
                random.Next(size.Height / 2 + 1, size.Height)
            );
            var onCanvas = SKRect.Create(
                random.Next(20) + random.NextSingle(),
                random.Next(20) + random.NextSingle(),
                part.Width * stretch,
                part.Height * stretch * (1 + random.NextSingle() / 20)
            );
            AssertStretchedAlike(random, trial, image, part, onCanvas, toWindow, strength);
        }
    }

    /// <summary>
    /// A whole image stretched to a rectangle, as a picture's glow is gathered into the bloom's thumbnail: the glow's
    /// pixels are as large as the thumbnail's, so that the matrix and the stretch nearly undo each other, or do.
    /// </summary>
    [Theory]
    [InlineData(8f, 1 / 8f, 0.6f)]
    [InlineData(4.5f, 1 / 4.5f, 1f)]
    [InlineData(7.2f, 0.139f, 0.35f)]
    [InlineData(1.3f, 1.1f, 0.8f)]
    public void AWholeImageStretchedComesOutAsSkiaDrawsIt(float stretch, float scale, float strength)
    {
        var random = new Random((int)(stretch * 1000 + scale * 10 + strength));
        for (var trial = 0; trial < 40; trial++)
        {
            var size = new SKSizeI(random.Next(2, trial % 4 == 0 ? 600 : 90), random.Next(2, 90));
            using var image = Over.Image(Over.SomePicture(random, size), size);
            var toWindow = SKMatrix
                .CreateScale(scale, scale)
                .PostConcat(SKMatrix.CreateTranslation(random.Next(-40, 60), random.Next(-40, 60)));
            // Now and then on whole pixels of the window, where Skia may take the image as it is.
            var onCanvas = SKRect.Create(
                trial % 3 == 0 ? random.Next(-10, 50) * stretch : random.Next(-80, 400) + random.NextSingle(),
                trial % 3 == 0 ? random.Next(-10, 50) * stretch : random.Next(-80, 400) + random.NextSingle(),
                size.Width * stretch,
                size.Height * stretch
            );
            AssertStretchedAlike(random, trial, image, null, onCanvas, toWindow, strength);
        }
    }

    /// <summary>
    /// A wide picture stretched a little and mostly off the window's left, as the dock's ripples are: stepping on from
    /// the first pixel of a row in fixed point drifts from where Skia maps each stretch of 127 pixels afresh.
    /// </summary>
    [Fact]
    public void AWideStretchIsMappedAsSkiaMapsIt()
    {
        var random = new Random(1);
        var size = new SKSizeI(606, 141);
        using var image = Over.Image(Over.SomePicture(random, size), size);
        var (part, onCanvas) = (new SKRect(2, 2, 604, 139), new SKRect(-422.80978f, 43.55035f, 180.13223f, 181.4698f));
        var under = Noise.Opaque(random, Width * Height);
        var within = SKRect.Create(Width, Height);

        Over.AssertDrawnAlike(
            under,
            Window,
            [],
            within,
            SKMatrix.Identity,
            s => s.Canvas.DrawImage(image, part, onCanvas, Smooth),
            s => Assert.True(ShiftBlend.TryDraw(s, image, part, onCanvas, [], Smooth, null)),
            "The ripples"
        );
    }

    /// <summary>What it cannot draw as Skia would, it leaves to Skia, having drawn nothing.</summary>
    [Theory]
    [InlineData("a tone")]
    [InlineData("a turn")]
    [InlineData("sharp sampling between pixels")]
    [InlineData("a mirror")]
    public void WhatItCannotDrawItLeaves(string what)
    {
        var random = new Random(3);
        var size = new SKSizeI(40, 30);
        using var image = Over.Image(Over.SomePicture(random, size), size);
        using var tone = SKColorFilter.CreateBlendMode(SKColors.Red, SKBlendMode.Modulate);
        using var paint = new SKPaint
        {
            ColorF = new SKColorF(1, 1, 1, 0.5f),
            ColorFilter = what == "a tone" ? tone : null,
        };
        var sampling = what == "sharp sampling between pixels" ? SKSamplingOptions.Default : Smooth;
        var toWindow = what switch
        {
            "a turn" => SKMatrix.CreateRotationDegrees(30, 50, 40),
            "a mirror" => SKMatrix.CreateScale(-1, 1, 50, 0),
            _ => SKMatrix.CreateTranslation(10.5f, 20),
        };
        var under = Noise.Opaque(random, Width * Height);

        var drawn = Over.Drawn(
            under,
            Window,
            [],
            SKRect.Create(Width, Height),
            toWindow,
            s =>
                Assert.False(
                    ShiftBlend.TryDraw(s, image, new SKRect(2, 2, size.Width, size.Height), [], sampling, paint)
                )
        );
        Assert.Equal(under, drawn);
    }

    /// <summary>
    /// Draws the part, or the whole image where there is none, stretched to the rectangle, both ways over noise through
    /// a clip now and then, and fails unless they come out the same. Skia draws a whole image stretched another way
    /// than a part of it, and so it is asked for as the painter asks.
    /// </summary>
    private static void AssertStretchedAlike(
        Random random,
        int trial,
        SKImage image,
        SKRect? part,
        SKRect onCanvas,
        SKMatrix toWindow,
        float strength
    )
    {
        var clip = trial % 2 == 0 ? Over.SomeClip(random, Window) : [];
        var within = new SKRect(random.Next(40) + 0.3f, random.Next(40), Width - random.Next(40), Height);
        var under = Noise.Opaque(random, Width * Height);
        using var paint = new SKPaint { ColorF = new SKColorF(1, 1, 1, strength) };
        var from = part ?? SKRect.Create(image.Width, image.Height);

        Over.AssertDrawnAlike(
            under,
            Window,
            clip,
            within,
            toWindow,
            s =>
            {
                if (part is { } some)
                    s.Canvas.DrawImage(image, some, onCanvas, Smooth, paint);
                else
                    s.Canvas.DrawImage(image, onCanvas, Smooth, paint);
            },
            s => Assert.True(ShiftBlend.TryDraw(s, image, from, onCanvas, clip, Smooth, paint)),
            $"Trial {trial} ({from} to {onCanvas})"
        );
    }

    /// <summary>
    /// A part as the painter asks for one: whole pixels of the image, or between them, now and then beyond it; now and
    /// then the whole image, or a part from its top left corner, which Skia draws apart.
    /// </summary>
    private static SKRect Part(Random random, SKSizeI size, bool isWhole)
    {
        var whole = SKRect.Create(size.Width, size.Height);
        switch (random.Next(6))
        {
            case 0:
                return whole;
            case 1:
                return new SKRect(
                    -random.Next(3),
                    -random.Next(3),
                    size.Width + random.Next(3),
                    size.Height + random.Next(3)
                );
            case 2:
                return SKRect.Create(random.Next(1, size.Width + 1), random.Next(1, size.Height + 1));
        }
        var (left, top) = (random.Next(-3, size.Width), random.Next(-3, size.Height));
        var (right, bottom) = (random.Next(left + 1, size.Width + 4), random.Next(top + 1, size.Height + 4));
        return isWhole
            ? new SKRect(left, top, right, bottom)
            : new SKRect(
                left + random.NextSingle(),
                top + random.NextSingle(),
                right + random.NextSingle(),
                bottom + random.NextSingle()
            );
    }
}
