using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>
/// A few frames much like the game's busiest, painted the way a target paints, to find what that way costs the
/// processor: a scaled backdrop, turning pictures seen through each other, and a glow laid over the lot.
/// </summary>
public static class DrawingTrial
{
    /// <summary>The frames are painted at this fraction of the target's width and height, to keep the trial short.</summary>
    private const int Shrink = 2;

    private const int WarmUps = 1;
    private const int Timed = 3;
    private const int Pictures = 12;
    private const int GlowShrink = 8;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>
    /// The processor time, on every thread of the process, that one frame takes from the first stroke until the
    /// device has finished it. The first frame, which builds what the device keeps, is not counted.
    /// </summary>
    public static TimeSpan CostOfAFrame(DrawTarget target)
    {
        var (width, height) = (Math.Max(1, target.Width / Shrink), Math.Max(1, target.Height / Shrink));
        var side = Math.Max(1, Math.Min(width, height) / 3);
        using var frame = target.CreateScratch(width, height);
        using var glows = target.CreateScratch(Math.Max(1, width / GlowShrink), Math.Max(1, height / GlowShrink));
        using var backdrop = Picture(width / 2, height / 2, new SKColor(0x30, 0x28, 0x60));
        using var picture = Picture(side, side, SKColors.Transparent);
        using var blur = SKImageFilter.CreateBlur(2, 2);
        using var paint = new SKPaint();
        using var blurred = new SKPaint { ImageFilter = blur };
        using var glow = new SKPaint { BlendMode = SKBlendMode.Plus };

        var start = TimeSpan.Zero;
        for (var turn = 0; turn < WarmUps + Timed; turn++)
        {
            if (turn == WarmUps)
                start = Environment.CpuUsage.TotalTime;
            var canvas = frame.Canvas;
            canvas.Clear(SKColors.Black);
            canvas.DrawImage(backdrop, SKRect.Create(width, height), Smooth);
            for (var i = 0; i < Pictures; i++)
            {
                canvas.Save();
                canvas.Translate(width * (i % 4 + 0.5f) / 4, height * (i / 4 + 0.5f) / 3);
                canvas.RotateDegrees(turn * 0.7f + i * 13);
                paint.Color = SKColors.White.WithAlpha((byte)(160 + i * 7));
                canvas.DrawImage(picture, -side / 2f, -side / 2f, Smooth, paint);
                canvas.Restore();
            }
            using (var soFar = frame.Snapshot())
            {
                glows.Canvas.Clear(SKColors.Transparent);
                glows.Canvas.DrawImage(soFar, SKRect.Create(glows.Canvas.DeviceClipBounds.Size), Smooth, blurred);
            }
            using (var thumbnail = glows.Snapshot())
                canvas.DrawImage(thumbnail, SKRect.Create(width, height), Smooth, glow);
            target.Finish();
        }
        return (Environment.CpuUsage.TotalTime - start) / Timed;
    }

    /// <summary>Soft rings on a ground, with edges to smooth wherever it is turned.</summary>
    private static SKImage Picture(int width, int height, SKColor ground)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, width), Math.Max(1, height)));
        var canvas = surface.Canvas;
        canvas.Clear(ground);
        using var paint = new SKPaint { IsAntialias = true };
        for (var ring = 0; ring < 6; ring++)
        {
            paint.Color = new SKColor((byte)(200 - ring * 20), (byte)(120 + ring * 20), 90, 200);
            canvas.DrawCircle(width / 2f, height / 2f, Math.Min(width, height) * (0.45f - ring * 0.06f), paint);
        }
        return surface.Snapshot();
    }
}
