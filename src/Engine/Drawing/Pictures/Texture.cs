using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>A picture made of opaque pixels. A sprite shows it centred, filtered bilinearly and clamped at its edges.</summary>
public sealed class Texture : Picture, IDisposable
{
    /// <summary>A black texture.</summary>
    public Texture(int width, int height)
        : this("", Render(width, height, null)) { }

    private Texture(string name, SKImage image)
        : base(name) => Image = image;

    public int Width => Image.Width;
    public int Height => Image.Height;

    internal SKImage Image { get; }

    /// <summary>What the run shows now, at the size of the design screen.</summary>
    public static Texture OfScreen()
    {
        using var shot = Screenshot.Take();
        return new Texture("Screen", shot.Surface.Snapshot());
    }

    /// <summary>Null when the bytes are not an image file.</summary>
    public static Texture? Decode(string name, ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var image = SKImage.FromEncodedData(data);
        return image is null ? null : new Texture(name, Render(image.Width, image.Height, image));
    }

    public Texture Scaled(int width, int height) => new(Name, Render(width, height, Image));

    public byte[] ToPng()
    {
        using var png = Image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void Dispose() => Image.Dispose();

    private static SKImage Render(int width, int height, SKImage? source)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        surface.Canvas.Clear(SKColors.Black);
        if (source is not null)
            surface.Canvas.DrawImage(source, SKRect.Create(width, height), Brushes.Smooth);
        return surface.Snapshot();
    }
}
