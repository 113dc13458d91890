using SkiaSharp;

namespace LanternFair.Benchmarks;

/// <summary>The least that a frame can cost on this machine: one cached picture, drawn and shown, with no game.</summary>
internal static class BareLoop
{
    /// <summary>The milliseconds of each frame, at the game's own pace.</summary>
    public static List<double> Time(GameWindow window, int frames)
    {
        var target = window.Target;
        using var bitmap = new SKBitmap(target.Width, target.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        bitmap.Erase(SKColors.MidnightBlue);
        using var picture = SKImage.FromBitmap(bitmap);

        var pacer = new FramePacer();
        var times = new List<double>(frames);
        while (times.Count < frames)
        {
            pacer.Wait();
            var start = Stopwatch.GetTimestamp();
            target.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
            target.Flush();
            window.Spoil();
            window.Present();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return times;
    }
}
