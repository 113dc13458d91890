using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>
/// Draws a part of an image, where the canvas already places the image. In memory, an image drawn whole within a clip
/// is blended row by row where it is shifted by whole pixels, but drawn from a part of it, each pixel is looked up on
/// its own, at three times the cost. The pixels come out the same, except at part strength, where the two round apart.
/// </summary>
public static class PartDrawing
{
    /// <param name="inImage">The part, in the image's own pixels.</param>
    /// <param name="isInMemory">Whether the canvas keeps its pixels in memory, rather than on a device.</param>
    public static void Draw(
        SKCanvas canvas,
        SKImage image,
        SKRect inImage,
        SKSamplingOptions sampling,
        SKPaint? paint,
        bool isInMemory
    )
    {
        if (isInMemory && (paint is null || paint.ColorF.Alpha == 1))
        {
            canvas.Save();
            canvas.ClipRect(inImage);
            canvas.DrawImage(image, 0, 0, sampling, paint);
            canvas.Restore();
        }
        else
            canvas.DrawImage(image, inImage, inImage, sampling, paint);
    }
}
