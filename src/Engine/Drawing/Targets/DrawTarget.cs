using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>Something of a size in pixels that a <see cref="Renderer"/> can draw on.</summary>
public abstract class DrawTarget : IDisposable
{
    private SKSurface? surface;

    private protected DrawTarget() { }

    public int Width { get; private set; }
    public int Height { get; private set; }

    internal SKSurface Surface =>
        surface ?? throw new InvalidOperationException("The target has not been given a size.");

    internal SKCanvas Canvas => Surface.Canvas;

    public void Resize(int width, int height)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        if ((width, height) == (Width, Height))
            return;
        surface?.Dispose();
        (Width, Height) = (width, height);
        surface = CreateSurface();
    }

    public virtual void Dispose()
    {
        surface?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The graphics device that draws, if it is not the processor.</summary>
    internal virtual GRContext? Device => null;

    /// <summary>Hands everything drawn so far to the device.</summary>
    internal virtual void Flush() { }

    private protected abstract SKSurface CreateSurface();
}
