using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>Paints an image's <see cref="Patches"/>, leaving out what will be painted over.</summary>
internal sealed class PatchPainter
{
    private readonly List<SKRect> parts = [];

    /// <param name="corner">Where the image's top left corner goes on the canvas.</param>
    public void Paint(
        SKCanvas canvas,
        SKImage image,
        List<SKRectI> patches,
        SKPoint corner,
        Opening opening,
        SKSamplingOptions sampling,
        SKPaint? paint
    )
    {
        canvas.Translate(corner);
        var toWindow = canvas.TotalMatrix;
        if (toWindow is not { SkewX: 0, SkewY: 0 })
        {
            foreach (SKRect patch in patches)
                canvas.DrawImage(image, patch, patch, sampling, paint);
            return;
        }

        parts.Clear();
        foreach (var patch in patches)
            opening.Cut(toWindow.MapRect(patch), parts);
        var toImage = toWindow.Invert();
        canvas.ResetMatrix();
        foreach (var part in parts)
            canvas.DrawImage(image, toImage.MapRect(part), part, sampling, paint);
    }
}
