using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>Pixels in memory, drawn by the processor: four bytes each, in the order blue, green, red, alpha.</summary>
public sealed class PixelTarget : DrawTarget
{
    /// <summary>Memory that it draws on without owning it, and the size that it was lent at; none while it owns its own.</summary>
    private (nint Pixels, int Width, int Height) lent;

    public PixelTarget(int width, int height) => Resize(width, height);

    /// <summary>
    /// Has it draw straight on memory that another owns, such as a window's, of that many rows of that many pixels
    /// each, with nothing between rows; until it is given other memory or a size, or <see cref="Dispose"/>. Memory
    /// that is not what it drew on last is taken to hold nothing yet.
    /// </summary>
    public void DrawOn(nint pixels, int width, int height)
    {
        if (lent == (pixels, width, height))
            return;
        lent = (pixels, width, height);
        Remake(width, height);
    }

    /// <summary>Whether it draws on that memory, lent to it.</summary>
    public bool DrawsOn(nint pixels) => pixels != 0 && lent.Pixels == pixels;

    /// <summary>Whether it draws on memory lent to it, rather than its own.</summary>
    public bool DrawsOnLent => lent.Pixels != 0;

    /// <summary>Has it draw on memory of its own, at a size; what it drew on lent memory is forgotten.</summary>
    public void DrawOnItsOwn(int width, int height)
    {
        if (lent.Pixels == 0)
        {
            Resize(width, height);
            return;
        }
        lent = default;
        Remake(Math.Max(1, width), Math.Max(1, height));
    }

    /// <summary>The address of the first row; good until the next resize.</summary>
    public nint Pixels
    {
        get
        {
            using var pixels = Surface.PeekPixels();
            return pixels.GetPixels();
        }
    }

    public int RowBytes => Width * 4;

    /// <summary>The colour of one pixel, as 0xrrggbb.</summary>
    public int RgbAt(int x, int y)
    {
        using var pixels = Surface.PeekPixels();
        return (int)((uint)pixels.GetPixelColor(x, y) & 0xffffff);
    }

    public byte[] ToPng()
    {
        using var pixels = Surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    }

    public byte[] ToJpeg()
    {
        using var pixels = Surface.PeekPixels();
        using var jpeg = pixels.Encode(SKEncodedImageFormat.Jpeg, quality: 85)!;
        return jpeg.ToArray();
    }

    /// <summary>Puts the pixels of a surface of the same size and kind in place of its own, within the parts.</summary>
    internal void CopyFrom(SKSurface other, ReadOnlySpan<SKRectI> parts)
    {
        using var from = other.PeekPixels();
        using var to = Surface.PeekPixels();
        var source = from.GetPixelSpan<uint>();
        var destination = to.GetPixelSpan<uint>();
        foreach (var part in parts)
        {
            var within = SKRectI.Intersect(part, SKRectI.Create(Width, Height));
            for (var y = within.Top; y < within.Bottom; y++)
                source.Slice(y * Width + within.Left, within.Width).CopyTo(destination[(y * Width + within.Left)..]);
        }
    }

    /// <param name="parts">Each pixel in them once.</param>
    internal void Recolour(Tone tone, ReadOnlySpan<SKRectI> parts)
    {
        using var pixels = Surface.PeekPixels();
        var all = pixels.GetPixelSpan<SKColor>();
        foreach (var part in parts)
        {
            var within = SKRectI.Intersect(part, SKRectI.Create(Width, Height));
            for (var y = within.Top; y < within.Bottom; y++)
                tone.Apply(all.Slice(y * Width + within.Left, within.Width));
        }
    }

    private protected override SKSurface CreateSurface()
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        // Given another size, it draws on its own memory: lent memory holds only the size that it was lent at.
        if ((lent.Width, lent.Height) != (Width, Height))
            lent = default;
        return lent.Pixels == 0 ? SKSurface.Create(info) : SKSurface.Create(info, lent.Pixels, RowBytes);
    }
}
