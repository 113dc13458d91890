using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>
/// One band of rows of a frame, painted on a thread of its own: what painting it takes that no other thread may touch,
/// and canvases of its own on the target's pixels.
/// </summary>
internal sealed class Band : IDisposable
{
    private readonly SKPixmap peeked = new();
    private readonly Over frame = new();
    private readonly Over under = new();

    public Band() => Painter = new(Brushes);

    /// <summary>The rows that it paints, the full width of the target.</summary>
    public SKRectI Rows { get; set; }

    public Brushes Brushes { get; } = new();

    public Painter Painter { get; }

    /// <summary>For the bloom's patches.</summary>
    public PatchPainter Glow { get; } = new();

    /// <summary>Paints on the target.</summary>
    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Paints on the target's frame for what lies under what is laid over it.</summary>
    public SKCanvas Under { get; private set; } = null!;

    /// <summary>
    /// Takes up the target's pixels. A device's surfaces are its own, and only the first band paints on them; in memory,
    /// each band draws on the same pixels through canvases of its own.
    /// </summary>
    public void Aim(DrawTarget target, bool withUnder)
    {
        if (target.Device is not null)
        {
            Canvas = target.Canvas;
            Under = withUnder ? target.Under.Canvas : null!;
            return;
        }
        Canvas = frame.On(target.Surface, peeked);
        Under = withUnder ? under.On(target.Under, peeked) : null!;
    }

    /// <summary>
    /// What the target's under-frame holds as it is painted, without a copy: each band reads back only its own rows,
    /// which it has painted before.
    /// </summary>
    public SKImage UnderAsPainted(DrawTarget target)
    {
        if (target.Device is not null)
            return target.Under.Snapshot();
        if (!target.Under.PeekPixels(peeked))
            throw new InvalidOperationException("A surface in memory does not show its pixels.");
        return SKImage.FromPixels(peeked);
    }

    public void Dispose()
    {
        frame.Dispose();
        under.Dispose();
        peeked.Dispose();
        Painter.Dispose();
        Brushes.Dispose();
    }

    /// <summary>A surface on the pixels of another, made anew when those move or change size.</summary>
    private sealed class Over : IDisposable
    {
        private SKSurface? surface;
        private (nint Pixels, SKImageInfo Info) on;

        public SKCanvas On(SKSurface owner, SKPixmap peeked)
        {
            if (!owner.PeekPixels(peeked))
                throw new InvalidOperationException("A surface in memory does not show its pixels.");
            var now = (peeked.GetPixels(), peeked.Info);
            if (surface is null || now != on)
            {
                surface?.Dispose();
                surface = SKSurface.Create(now.Info, now.Item1, peeked.RowBytes);
                on = now;
            }
            return surface.Canvas;
        }

        public void Dispose() => surface?.Dispose();
    }
}
