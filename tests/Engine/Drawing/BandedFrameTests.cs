using System.Runtime.InteropServices;
using LanternFair.Playtest;

namespace LanternFair.Tests;

/// <summary>A frame painted in bands side by side must come out pixel for pixel as one painted by one thread.</summary>
public sealed class BandedFrameTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Playthroughs");

    // Turned pictures, shapes, sparks, fades, bloom, sepia and text, in a window whose edges fall between pixels. One
    // renderer paints both, since a picture rasterised anew may differ by a step at its edges.
    [Theory]
    [InlineData("Stage00.play", 500, 900)]
    [InlineData("Ending.play", 480, 760)]
    public void EveryFrameOfAPlaythroughMatchesOnePaintedByOneThread(string file, int width, int height)
    {
        using var app = new HeadlessApp();
        using var renderer = new Renderer(bands: 4);
        using var alone = new PixelTarget(width, height);
        using var banded = new PixelTarget(width, height);
        var lines = File.ReadAllLines(Path.Combine(Folder, file));
        var playthrough = new Playthrough(app, TextWriter.Null, "");
        var start = Array.FindIndex(lines, line => line.StartsWith("start", StringComparison.Ordinal)) + 1;
        playthrough.Play(file, lines[..start]);

        var (frames, cut, first) = (0, 0, 0);
        app.Run.Drawing += () =>
        {
            renderer.Capture();
            renderer.MostBands = 1;
            renderer.DrawWhenSharp(alone);
            renderer.MostBands = 4;
            Assert.True(renderer.TryDraw(banded));
            frames++;
            if (renderer.BandsPainted > 1)
                cut++;
            if (first == 0 && !Bytes(alone).AsSpan().SequenceEqual(Bytes(banded)))
                first = frames;
        };
        playthrough.Play(file, lines[start..]);

        Assert.True(first == 0, $"Frame {first} of {frames} differs.");
        // Else the comparison would show nothing: frames that are painted whole, or largely, are shared out.
        Assert.InRange(cut, frames / 10, frames);
    }

    private static byte[] Bytes(PixelTarget target)
    {
        var bytes = new byte[target.RowBytes * target.Height];
        Marshal.Copy(target.Pixels, bytes, 0, bytes.Length);
        return bytes;
    }
}
