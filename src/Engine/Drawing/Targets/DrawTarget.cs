using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>Something of a size in pixels that a <see cref="Renderer"/> can draw on. It keeps what was drawn.</summary>
public abstract class DrawTarget : IDisposable
{
    private readonly List<PixelRect> changed = [];
    private SKSurface? surface;
    private SKSurface? under;

    private protected DrawTarget() { }

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>The parts that the last drawing painted; none when the frame was already there.</summary>
    public IReadOnlyList<PixelRect> Changed => changed;

    internal SKSurface Surface =>
        surface ?? throw new InvalidOperationException("The target has not been given a size.");

    internal SKCanvas Canvas => Surface.Canvas;

    /// <summary>A second frame of the same size, for what lies under what is laid over it.</summary>
    internal SKSurface Under => under ??= CreateScratch(Width, Height);

    /// <summary>How the frame that it holds came out, to be compared with the next.</summary>
    internal Shown Shown { get; set; } = new();

    public void Resize(int width, int height)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        if ((width, height) != (Width, Height))
            Remake(width, height);
    }

    /// <summary>Makes its surface anew, at a size, and forgets what it held.</summary>
    private protected void Remake(int width, int height)
    {
        surface?.Dispose();
        if ((width, height) != (Width, Height))
        {
            under?.Dispose();
            under = null;
        }
        (Width, Height) = (width, height);
        surface = CreateSurface();
        Invalidate();
    }

    /// <summary>Forgets what it holds, so that the next drawing paints all of it.</summary>
    public void Invalidate() => Shown.IsWhole = false;

    public virtual void Dispose()
    {
        surface?.Dispose();
        under?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The graphics device that draws, if it is not the processor.</summary>
    internal virtual GRContext? Device => null;

    /// <summary>Whether each pixel painted costs the processor, as it does in memory, rather than each pass.</summary>
    internal virtual bool PaysForEachPixel => true;

    /// <summary>Hands everything drawn so far to the device.</summary>
    internal virtual void Flush() { }

    /// <summary>Waits until the device has done everything drawn so far, on this target and its scratch surfaces.</summary>
    internal virtual void Finish() { }

    /// <summary>A small surface of the same kind, to draw on without touching what the target holds.</summary>
    internal virtual SKSurface CreateScratch(int width, int height) =>
        SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));

    internal void NoteChanged(List<SKRectI> parts)
    {
        changed.Clear();
        foreach (var part in parts)
            changed.Add(new PixelRect(part.Left, part.Top, part.Width, part.Height));
    }

    private protected abstract SKSurface CreateSurface();
}
