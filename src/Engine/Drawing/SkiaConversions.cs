using SkiaSharp;

namespace LanternFair.Engine;

internal static class SkiaConversions
{
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKColorF ToSkia(this Color color) => new(color.R, color.G, color.B, color.A);

    public static SKRect ToRect(this Box box) => new(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y);

    /// <summary>A box in an object's units (y up) as a rectangle in its design pixels (y down).</summary>
    public static SKRect ToPixels(this Box box, Layer layer) =>
        box.Transform(Matrix3x2.CreateScale(layer.PixelsPerUnit(), -layer.PixelsPerUnit())).ToRect();
}
