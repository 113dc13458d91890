using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>Paints an image's <see cref="Patches"/>, leaving out what will be painted over.</summary>
internal sealed class PatchPainter
{
    private readonly List<SKRect> parts = [];

    /// <param name="corner">Where the image's top left corner goes on the canvas.</param>
    /// <param name="touched">
    /// Where the image holds any pixel at all, with the pixels round it: outside, a smoothed pixel comes out clear.
    /// None where the image is never turned.
    /// </param>
    public void Paint(
        SKCanvas canvas,
        SKImage image,
        List<SKRectI> patches,
        SKPath? touched,
        SKPoint corner,
        Opening opening,
        SKSamplingOptions sampling,
        SKPaint? paint
    )
    {
        canvas.Translate(corner);
        var toWindow = canvas.TotalMatrix;
        // Turned, the patches' edges would fall between pixels, where one might be left out or blended twice. Drawn in
        // one piece, clipped in memory to the pixels whose centres fall on what it touches, it is smoothed only where
        // that can give anything but clear. Outside, it comes out clear and changes nothing: a device, which would
        // draw the clip's shape into a stencil first, spends less on drawing there than on the clip.
        var clip = opening.Pass.Clip is null ? [] : opening.Pass.Parts;
        parts.Clear();
        if (toWindow is not { SkewX: 0, SkewY: 0 })
        {
            // Where what lies over it hides all that it may touch, it is not drawn at all.
            opening.Cut(toWindow.MapRect(SKRect.Create(image.Width, image.Height)), parts);
            if (parts.Count == 0)
                return;
            if (Memory is { } memory && TurnBlend.IsFast && TurnBlend.TryDraw(memory, image, clip, sampling, paint))
                return;
            canvas.Save();
            if (touched is not null && Memory is not null)
                canvas.ClipPath(touched, antialias: false);
            canvas.DrawImage(image, 0, 0, sampling, paint);
            canvas.Restore();
            return;
        }

        foreach (var patch in patches)
            opening.Cut(toWindow.MapRect(patch), parts);
        // Each part is drawn through the same matrix, so that a pixel comes out the same however the image is cut.
        var toImage = toWindow.Invert();
        foreach (var part in parts)
            PartDrawing.Draw(canvas, image, toImage.MapRect(part), sampling, paint, Memory, clip);
    }

    /// <summary>The surface painted on, where it keeps its pixels in memory; null on a device.</summary>
    public SKSurface? Memory { get; set; }
}
