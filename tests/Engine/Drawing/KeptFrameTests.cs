using System.Runtime.InteropServices;
using LanternFair.Playtest;

namespace LanternFair.Tests;

/// <summary>Painting only what changed must leave the same picture as painting everything.</summary>
public sealed class KeptFrameTests
{
    /// <summary>
    /// A picture on the move is smoothed, and where only a part of it is painted, its pixels are mapped from that
    /// part's own corner: the float arithmetic may then round a channel the other way, by up to two steps in 255.
    /// </summary>
    private const int Rounding = 2;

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

        var (frames, spared, worst) = (0, 0, (Difference: 0, Frame: 0));
        app.Run.Drawing += () =>
        {
            renderer.Capture();
            renderer.DrawWhenSharp(kept);
            whole.Invalidate();
            Assert.True(renderer.TryDraw(whole));
            frames++;
            if (kept.Changed.Count == 0 || kept.Changed[0].Area < (long)width * height)
                spared++;
            if (LargestDifference(kept, whole) is var difference && difference > worst.Difference)
                worst = (difference, frames);
        };
        playthrough.Play(file, lines[start..]);

        Assert.True(worst.Difference <= Rounding, $"Frame {worst.Frame} of {frames} differs by {worst.Difference}.");
        // Else the comparison would show nothing: with bloom breathing, moves and fades, a quarter is the least.
        Assert.InRange(spared, frames / 4, frames);
    }

    private static int LargestDifference(PixelTarget one, PixelTarget other)
    {
        var (first, second) = (Bytes(one), Bytes(other));
        if (first.AsSpan().SequenceEqual(second))
            return 0;
        var largest = 0;
        for (var i = 0; i < first.Length; i++)
            largest = Math.Max(largest, Math.Abs(first[i] - second[i]));
        return largest;
    }

    private static byte[] Bytes(PixelTarget target)
    {
        var bytes = new byte[target.RowBytes * target.Height];
        Marshal.Copy(target.Pixels, bytes, 0, bytes.Length);
        return bytes;
    }
}
