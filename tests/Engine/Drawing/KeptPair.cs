namespace LanternFair.Tests;

/// <summary>
/// A target that keeps its frame, beside one that is painted whole in every frame, both drawn from what the run
/// shows. Each has a renderer of its own, so that the kept one's notes of what it showed pass between it and its
/// target alone, as they do in the game.
/// </summary>
public sealed class KeptPair : IDisposable
{
    private readonly Renderer keptRenderer = new();
    private readonly Renderer wholeRenderer = new();
    private byte[]? lastKept;
    private byte[]? lastWhole;

    /// <summary>By default a window that is not the screen's shape, at a scale that puts edges between pixels.</summary>
    public KeptPair(int width = 360, int height = 700) =>
        (Kept, Whole) = (new PixelTarget(width, height), new PixelTarget(width, height));

    public PixelTarget Kept { get; }

    public PixelTarget Whole { get; }

    /// <summary>Draws what the run shows on both, waiting for every picture.</summary>
    public void Draw()
    {
        var isSameSize = (Whole.Width, Whole.Height) == (Kept.Width, Kept.Height);
        (lastKept, lastWhole) = isSameSize ? (Pixels.Of(Kept), Pixels.Of(Whole)) : (null, null);
        keptRenderer.Capture();
        keptRenderer.DrawWhenSharp(Kept);
        Whole.Invalidate();
        wholeRenderer.Capture();
        wholeRenderer.DrawWhenSharp(Whole);
    }

    /// <summary>Plays that many frames, drawing both after each and checking them as <see cref="AssertMatches"/> does.</summary>
    public void Play(Action frame, int frames, int steps = 0, int unsteady = 0)
    {
        for (var i = 0; i < frames; i++)
        {
            frame();
            Draw();
            AssertMatches(steps, unsteady);
        }
    }

    /// <summary>The largest difference in any channel from the full repaint, and how many pixels differ by more than that many steps.</summary>
    public (int Largest, int Beyond) Difference(int steps)
    {
        var (kept, whole) = (Pixels.Of(Kept), Pixels.Of(Whole));
        if (kept.AsSpan().SequenceEqual(whole))
            return (0, 0);
        var (largest, beyond) = (0, 0);
        for (var at = 0; at < kept.Length; at += 4)
        {
            var most = Differ(kept, whole, at);
            largest = Math.Max(largest, most);
            if (most > steps)
                beyond++;
        }
        return (largest, beyond);
    }

    /// <summary>
    /// Asserts that the kept target painted every pixel that the full repaint changed, and that each came out as in the
    /// full repaint. A frame is drawn again when a picture came in just as it was drawn, and the target's changed parts
    /// are then those of the second drawing: a pixel that came out otherwise than before was painted all the same.
    /// </summary>
    /// <param name="steps">How far in 255 a pixel may come out otherwise than in the full repaint.</param>
    /// <param name="unsteady">How far a full repaint may change a pixel that the kept target need not paint.</param>
    public void AssertMatches(int steps = 0, int unsteady = 0)
    {
        var (kept, whole) = (Pixels.Of(Kept), Pixels.Of(Whole));
        for (var at = 0; at < whole.Length; at += 4)
        {
            var (x, y) = (at / 4 % Whole.Width, at / 4 / Whole.Width);
            if (
                lastWhole is not null
                && Differ(whole, lastWhole, at) > unsteady
                && Differ(kept, lastKept!, at) == 0
                && !WasPainted(x, y)
            )
                Assert.Fail($"Pixel ({x}, {y}) changed by {Differ(whole, lastWhole, at)} but was not painted.");
            if (Differ(kept, whole, at) > steps)
                Assert.Fail($"Pixel ({x}, {y}) differs from a full repaint by {Differ(kept, whole, at)}.");
        }
    }

    public void Dispose()
    {
        keptRenderer.Dispose();
        wholeRenderer.Dispose();
        Kept.Dispose();
        Whole.Dispose();
    }

    private bool WasPainted(int x, int y)
    {
        foreach (var part in Kept.Changed)
        {
            if (x >= part.X && x < part.X + part.Width && y >= part.Y && y < part.Y + part.Height)
                return true;
        }
        return false;
    }

    private static int Differ(byte[] one, byte[] other, int at)
    {
        var most = 0;
        for (var i = at; i < at + 4; i++)
            most = Math.Max(most, Math.Abs(one[i] - other[i]));
        return most;
    }
}
