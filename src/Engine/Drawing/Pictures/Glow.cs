using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>
/// The light that a picture gives off under bloom: its bright parts, tiny and blurred, with the picture's own
/// alpha so that it hides the glow behind it. Made once with the picture, it spares every frame the blur.
/// </summary>
internal sealed class Glow : IDisposable
{
    /// <summary>Design pixels to one pixel of a glow.</summary>
    public const int Cell = 8;

    private const int SamplesAcross = 4;
    private const int BlurPasses = 6;
    private const int Margin = 4;
    private const float Threshold = 0.7f;
    private const float Gain = 4;

    /// <param name="area">Where <paramref name="image"/> lies, in its own pixels.</param>
    /// <param name="scale">The image's pixels to a design pixel.</param>
    public Glow(SKPixmap image, SKRectI area, float scale)
    {
        var cell = Cell * scale;
        var width = (int)MathF.Ceiling(area.Width / cell) + 2 * Margin;
        var height = (int)MathF.Ceiling(area.Height / cell) + 2 * Margin;
        Area = SKRect.Create(area.Left - Margin * cell, area.Top - Margin * cell, width * cell, height * cell);

        var light = Gather(image, cell, width, height);
        for (var pass = 0; pass < BlurPasses; pass++)
        {
            Blur(light, 1);
            Blur(light, width);
        }
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        Image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(Array.ConvertAll(light, ToPixel).AsSpan()));
    }

    public SKImage Image { get; }

    /// <summary>Where the glow lies, in the pixels of the image it was made from.</summary>
    public SKRect Area { get; }

    public void Dispose() => Image.Dispose();

    /// <summary>The mean bright colour and the mean alpha of each cell, as blue, green, red, alpha.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector4[] Gather(SKPixmap image, float cell, int width, int height)
    {
        var pixels = image.GetPixelSpan<SKColor>();
        var (imageWidth, imageHeight, step) = (image.Width, image.Height, cell / SamplesAcross);
        var stride = image.RowBytes / image.BytesPerPixel;
        var light = new Vector4[width * height];
        for (var row = 0; (int)((row + 0.5f) * step) is var y && y < imageHeight; row++)
        for (var column = 0; (int)((column + 0.5f) * step) is var x && x < imageWidth; column++)
        {
            var pixel = pixels[y * stride + x];
            var colour = new Vector4(pixel.Blue, pixel.Green, pixel.Red, pixel.Alpha) / 255;
            var brightness = Vector4.Dot(colour, new Vector4(0.11f, 0.59f, 0.3f, 0));
            var share = new Vector4(new Vector3(Math.Max(0, brightness - Threshold) / (1 - Threshold)), 1);
            light[(row / SamplesAcross + Margin) * width + column / SamplesAcross + Margin] +=
                colour * share / (SamplesAcross * SamplesAcross);
        }
        return light;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Blur(Span<Vector4> light, int stride)
    {
        for (var i = stride; i < light.Length; i++)
            light[i - stride] = (light[i - stride] + light[i]) / 2;
        for (var i = light.Length - 1; i >= stride; i--)
            light[i] = (light[i] + light[i - stride]) / 2;
    }

    // Small lights are lifted and wide bright areas held down: a bulb gets a halo, and a page stays readable.
    private static SKColor ToPixel(Vector4 light)
    {
        var dark = 1 - Math.Max(light.X, Math.Max(light.Y, light.Z));
        var colour = Vector4.Min(light * (Gain * dark * dark * dark * dark), Vector4.One) * 255;
        var alpha = Math.Max(light.W * 255, Math.Max(colour.X, Math.Max(colour.Y, colour.Z)));
        return new SKColor((byte)colour.Z, (byte)colour.Y, (byte)colour.X, (byte)MathF.Round(alpha));
    }
}
