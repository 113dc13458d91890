using System.Runtime.InteropServices;
using LanternFair.Playtest;

namespace LanternFair.Tests;

/// <summary>Painting only what changed must leave the same picture as painting everything.</summary>
public sealed class KeptFrameTests
{
    /// <summary>
    /// A picture on the move is smoothed, and where only a part of it is painted, its pixels are mapped from where the
    /// row of that part begins: the arithmetic may then round a channel the other way, by up to two steps in 255.
    /// </summary>
    private const int Rounding = 2;

    /// <summary>
    /// Smoothing weighs neighbouring pixels in sixteenths, and that rounding may also tip a pixel into the next
    /// sixteenth, which shifts it by a sixteenth of the step between its neighbours: up to 16 at a hard edge. That
    /// befalls a few pixels at most, where a part left unpainted would leave many.
    /// </summary>
    private const int Tipped = 16;

    private const int MostTipped = 4;

    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Playthroughs");

    // A window that is not the screen's shape, at a scale that puts edges between pixels.
    [Theory]
    [InlineData("Stage00.play", 360, 700)]
    [InlineData("Ending.play", 400, 640)]
    public void EveryFrameOfAPlaythroughMatchesAFullRepaint(string file, int width, int height)
    {
        using var app = new HeadlessApp();
        using var renderer = new Renderer();
        using var kept = new PixelTarget(width, height);
        using var whole = new PixelTarget(width, height);
        var lines = File.ReadAllLines(Path.Combine(Folder, file));
        var playthrough = new Playthrough(app, TextWriter.Null, "");
        var start = Array.FindIndex(lines, line => line.StartsWith("start", StringComparison.Ordinal)) + 1;
        playthrough.Play(file, lines[..start]);

        var (frames, spared, worst, mostTipped) = (0, 0, (Difference: 0, Frame: 0), (Pixels: 0, Frame: 0));
        app.Run.Drawing += () =>
        {
            renderer.Capture();
            renderer.DrawWhenSharp(kept);
            whole.Invalidate();
            Assert.True(renderer.TryDraw(whole));
            frames++;
            if (kept.Changed.Count == 0 || kept.Changed[0].Area < (long)width * height)
                spared++;
            var (difference, tipped) = Compare(kept, whole);
            if (difference > worst.Difference)
                worst = (difference, frames);
            if (tipped > mostTipped.Pixels)
                mostTipped = (tipped, frames);
        };
        playthrough.Play(file, lines[start..]);

        Assert.True(worst.Difference <= Tipped, $"Frame {worst.Frame} of {frames} differs by {worst.Difference}.");
        Assert.True(
            mostTipped.Pixels <= MostTipped,
            $"Frame {mostTipped.Frame} of {frames} has {mostTipped.Pixels} pixels that differ by more than {Rounding}."
        );
        // Else the comparison would show nothing: with bloom breathing, moves and fades, a quarter is the least.
        Assert.InRange(spared, frames / 4, frames);
    }

    /// <summary>The largest difference in any channel, and how many pixels differ by more than rounding.</summary>
    private static (int Largest, int Tipped) Compare(PixelTarget one, PixelTarget other)
    {
        var (first, second) = (Bytes(one), Bytes(other));
        if (first.AsSpan().SequenceEqual(second))
            return (0, 0);
        var (largest, tipped) = (0, 0);
        for (var pixel = 0; pixel < first.Length; pixel += 4)
        {
            var most = 0;
            for (var i = pixel; i < pixel + 4; i++)
                most = Math.Max(most, Math.Abs(first[i] - second[i]));
            largest = Math.Max(largest, most);
            if (most > Rounding)
                tipped++;
        }
        return (largest, tipped);
    }

    private static byte[] Bytes(PixelTarget target)
    {
        var bytes = new byte[target.RowBytes * target.Height];
        Marshal.Copy(target.Pixels, bytes, 0, bytes.Length);
        return bytes;
    }
}
