using System.Runtime.Intrinsics;
using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>
/// A camera's recolouring. It is linear, so recolouring each thing as it is painted gives the same picture as
/// recolouring the finished frame. With OpenGL the first is the faster, and without it the second.
/// </summary>
internal readonly record struct Tone(Vector3 Red, Vector3 Green, Vector3 Blue)
{
    private static readonly Vector3 Brightness = new(0.299f, 0.587f, 0.114f);

    public static readonly Tone None = new(Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
    public static readonly Tone Gray = new(Brightness, Brightness, Brightness);
    public static readonly Tone Sepia = new(Brightness * 1.16f, Brightness * 0.96f, Brightness * 0.72f);

    public static Tone Of(Camera? camera) =>
        camera?.Object.Find<Grayscale>() is { Enabled: true } ? Gray
        : camera?.Object.Find<Sepia>() is { Enabled: true } ? Sepia
        : None;

    /// <summary>This tone, applied after a tint.</summary>
    public Tone After(Color tint) => new(Red * Rgb(tint), Green * Rgb(tint), Blue * Rgb(tint));

    public Color Apply(Color color) => new(Channel(Red, color), Channel(Green, color), Channel(Blue, color), color.A);

    /// <summary>Recolours opaque pixels in place.</summary>
    public void Apply(Span<SKColor> pixels)
    {
        var mix = Matrix4x4.Transpose(
            Matrix4x4.Create(new Vector4(Blue, 0), new(Green, 0), new(Red, 0), Vector4.UnitW)
        );
        foreach (ref var pixel in pixels)
        {
            var mixed = Vector4.Transform(new Vector4(pixel.Red, pixel.Green, pixel.Blue, byte.MaxValue), mix);
            var whole = Vector128.ConvertToInt32Native((mixed + new Vector4(0.5f)).AsVector128());
            var shorts = Vector128.NarrowWithSaturation(whole, whole).AsUInt16();
            pixel = Vector128.NarrowWithSaturation(shorts, shorts).AsUInt32().ToScalar();
        }
    }

    /// <summary>Four rows of red, green, blue, alpha and a constant.</summary>
    public float[] ToMatrix() => [.. Row(Red), .. Row(Green), .. Row(Blue), 0, 0, 0, 1, 0];

    private static float[] Row(Vector3 weights) => [weights.X, weights.Y, weights.Z, 0, 0];

    private static float Channel(Vector3 weights, Color color) => Math.Min(1, Vector3.Dot(weights, Rgb(color)));

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
}
