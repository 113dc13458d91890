using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>Pixels in memory, drawn by the processor: four bytes each, in the order blue, green, red, alpha.</summary>
public sealed class PixelTarget : DrawTarget
{
    public PixelTarget(int width, int height) => Resize(width, height);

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

    private protected override SKSurface CreateSurface() =>
        SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
}
