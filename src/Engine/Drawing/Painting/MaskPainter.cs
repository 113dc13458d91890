using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>Paints a rectangle with the hole of a <see cref="MaskMaterial"/>.</summary>
internal static class MaskPainter
{
    /// <summary>The share of the hole's radius that is wholly clear; the rest is its soft edge.</summary>
    private const float Clear = 0.9f;

    public static void Paint(SKCanvas canvas, SKRect area, Color color, MaskMaterial mask)
    {
        var toCorner = float.Hypot(area.Width, area.Height) / 2;
        using var hole = SKShader.CreateRadialGradient(
            new SKPoint(area.MidX, area.MidY),
            mask[MaskMaterial.Range] * toCorner / Clear,
            [(color with { A = 0 }).ToSkia(), color.ToSkia()],
            null,
            [Clear, 1],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = hole };
        canvas.DrawRect(area, paint);
    }
}
