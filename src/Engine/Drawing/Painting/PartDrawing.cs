using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>
/// Draws a part of an image, where the canvas already places the image. In memory, an image drawn whole within a clip
/// is blended row by row where it is shifted by whole pixels, but drawn from a part of it, each pixel is looked up on
/// its own, at three times the cost. The pixels come out the same, except at part strength, where the two round apart.
/// Smoothed or at part strength, the part is drawn as Skia draws it by the game's own <see cref="ShiftBlend"/>, where it
/// can be, at a fraction of Skia's cost.
/// </summary>
public static class PartDrawing
{
    /// <param name="inImage">The part, in the image's own pixels.</param>
    /// <param name="memory">The surface of the canvas, where it keeps its pixels in memory; null on a device.</param>
    /// <param name="clip">The canvas's clip, as <see cref="ShiftBlend.TryDraw"/> takes it.</param>
    public static void Draw(
        SKCanvas canvas,
        SKImage image,
        SKRect inImage,
        SKSamplingOptions sampling,
        SKPaint? paint,
        SKSurface? memory,
        ReadOnlySpan<SKRectI> clip
    )
    {
        if (memory is null)
            canvas.DrawImage(image, inImage, inImage, sampling, paint);
        else if (paint is null || paint.ColorF.Alpha == 1)
        {
            canvas.Save();
            canvas.ClipRect(inImage);
            // Smoothed between pixels, Skia looks each pixel up.
            if (
                sampling == SKSamplingOptions.Default
                || !ShiftBlend.TryDraw(memory, image, SKRect.Create(image.Width, image.Height), clip, sampling, paint)
            )
                canvas.DrawImage(image, 0, 0, sampling, paint);
            canvas.Restore();
        }
        else if (!ShiftBlend.TryDraw(memory, image, inImage, clip, sampling, paint))
            canvas.DrawImage(image, inImage, inImage, sampling, paint);
    }
}
