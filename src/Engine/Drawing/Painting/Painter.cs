/*
 * Turns one item of a frame into drawing calls on a canvas whose matrix and clip the caller has
 * set. Paint chooses by the kind of graphic: a sprite with a raster goes to the patch painter or,
 * where its texture is shifted, is tiled here, while the other kinds are drawn with paints from
 * the brushes. Memory has to be the surface of that same canvas, since blending in memory reads
 * the matrix from the surface. The canvas may come back moved, so the caller restores it between
 * items.
 */
using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>Paints each kind of graphic, on a canvas that is already placed and clipped for it.</summary>
internal sealed class Painter(Brushes brushes)
{
    /// <summary>
    /// One unit across and centred on the origin, so that scaling the canvas by a particle's size
    /// is enough.
    /// </summary>
    private static readonly SKPath Spark = SKPath.ParseSvgPathData(
        "M0-.5Q.07-.07 .5 0Q.07.07 0 .5Q-.07.07-.5 0Q-.07-.07 0-.5Z"
    );
    private static readonly SKRect Confetti = new(-0.5f, -0.25f, 0.5f, 0.25f);

    private readonly PatchPainter patches = new();

    /// <inheritdoc cref="PatchPainter.Memory"/>
    public SKSurface? Memory
    {
        get => patches.Memory;
        set => patches.Memory = value;
    }

    public void Paint(SKCanvas canvas, in DrawItem item, Opening opening)
    {
        // The order of the cases matters: a raster is preferred to the bare texture, and a mask
        // whose range is zero or less falls through to the plain fill. A sprite with neither
        // raster nor texture paints nothing.
        switch (item.Graphic)
        {
            case Sprite sprite when item.Raster is { } raster:
                if (
                    sprite.TextureOffset != Vector2.Zero
                    && (sprite.Object.Clip ?? sprite.Object.Parent?.Clip) is { } window
                )
                    PaintWrapped(canvas, item, raster, window, sprite.TextureOffset, opening);
                else
                    PaintRaster(canvas, item, raster, opening);
                break;
            case Sprite { Picture: Texture texture }:
                canvas.DrawImage(
                    texture.Image,
                    -texture.Width / 2f,
                    -texture.Height / 2f,
                    Brushes.Smooth,
                    brushes.Image(item.Color)
                );
                break;
            case Fill { Material: { } mask } fill when mask[MaskMaterial.Range] > 0:
                MaskPainter.Paint(canvas, fill.Area.ToPixels(item.Place.Layer), brushes.Tone.Apply(item.Color), mask);
                break;
            case Fill fill:
                canvas.DrawRoundRect(
                    fill.Area.ToPixels(item.Place.Layer),
                    Corner(fill, item.Place.Layer),
                    brushes.Solid(item.Color)
                );
                break;
            case Line line:
                PaintLine(canvas, line, item);
                break;
            case Label label:
                PaintText(canvas, label, item);
                break;
            case ParticleEmitter emitter:
                PaintParticles(canvas, emitter, item.Color);
                break;
        }
    }

    public void PaintSampleSpark(SKCanvas canvas)
    {
        const float Size = 20;
        canvas.Save();
        // Replaces the canvas's matrix instead of adding to it, so the spark is centred on pixel
        // (20, 20) wherever the canvas was placed.
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(Size, Size, Size, Size));
        canvas.RotateDegrees(30);
        canvas.DrawPath(Spark, brushes.Solid(Color.White with { A = 0.5f }));
        canvas.Restore();
    }

    private static SKSize Corner(Fill fill, Layer layer) =>
        new(fill.CornerRadius * layer.PixelsPerUnit(), fill.CornerRadius * layer.PixelsPerUnit());

    /// <summary>
    /// The patch painter moves the canvas to the raster's corner and does not move it back.
    /// </summary>
    private void PaintRaster(SKCanvas canvas, in DrawItem item, Raster raster, Opening opening) =>
        patches.Paint(
            canvas,
            raster.Image,
            raster.Seen,
            raster.Touching,
            raster.Area.Location,
            opening,
            item.IsAligned ? SKSamplingOptions.Default : Brushes.Smooth,
            brushes.Image(item.Color)
        );

    /// <summary>What lies in the window is one tile; up to four copies of it cover the window at any offset.</summary>
    private void PaintWrapped(
        SKCanvas canvas,
        in DrawItem item,
        Raster raster,
        Box window,
        Vector2 offset,
        Opening opening
    )
    {
        var exact = window.Transform(Matrix3x2.CreateScale(raster.Scale)).ToPixels(item.Place.Layer);

        // A half-covered pixel at the tile's edge would show as a seam, so the whole ones are stretched to fit.
        var whole = SKRectI.Floor(exact, inwards: true);
        var source = (SKRect)SKRectI.Intersect(whole, raster.Drawn);
        if (source.IsEmpty)
            return;
        // Widened to exactly the window's size, copies set one window apart meet without a gap:
        // for a window from 0.5 to 10.5, the whole pixels 1 to 10 are scaled by 10/9 about 5.5,
        // back to 0.5 and 10.5.
        var tile = SKMatrix
            .CreateScale(exact.Width / whole.Width, exact.Height / whole.Height, exact.MidX, exact.MidY)
            .MapRect(source);
        // Only now moved into the image's own pixels, as the tile above had to be mapped from
        // where the source lies on the canvas.
        source.Offset(-raster.Area.Left, -raster.Area.Top);

        // An offset of 0.25 across gives copies at -0.25 and 0.75 of a window; one of 0 gives a
        // single copy. Y is negated because the canvas runs downwards.
        var (left, top) = (-Fraction(offset.X), -Fraction(-offset.Y));
        var paint = brushes.Image(item.Color);
        var clip = opening.Pass.Clip is null ? [] : opening.Pass.Parts;
        for (var y = top; y < 1; y++)
        for (var x = left; x < 1; x++)
        {
            var copy = tile;
            copy.Offset(x * exact.Width, y * exact.Height);
            // A failed TryDraw has drawn nothing, so the fallback never blends a copy twice.
            if (
                Memory is not { } memory
                || !ShiftBlend.TryDraw(memory, raster.Image, source, copy, clip, Brushes.Smooth, paint)
            )
                canvas.DrawImage(raster.Image, source, copy, Brushes.Smooth, paint);
        }

        static float Fraction(float value) => value - MathF.Floor(value);
    }

    /// <summary>Where a line's world points fall on the canvas that is placed for it.</summary>
    public static (Vector2 Start, Vector2 End) EndsOf(Line line, in DrawItem item)
    {
        // The canvas's matrix will apply the item's placing again, so it is undone here first.
        Matrix3x2.Invert(item.ToScreen, out var fromScreen);
        var toCanvas = Screen.View(item.Place.Layer) * fromScreen;
        return (Vector2.Transform(line.Start.AsVector2(), toCanvas), Vector2.Transform(line.End.AsVector2(), toCanvas));
    }

    private void PaintLine(SKCanvas canvas, Line line, in DrawItem item)
    {
        var (start, end) = EndsOf(line, item);
        var paint = brushes.Solid(item.Color);
        paint.StrokeWidth = line.Width;
        canvas.DrawLine(start.X, start.Y, end.X, end.Y, paint);
    }

    private void PaintText(SKCanvas canvas, Label label, in DrawItem item)
    {
        var area = label.Area.ToPixels(item.Place.Layer);
        foreach (var (blob, rgb) in TextLayout.Of(label).Runs)
        {
            // A run with its own colour ignores the label's, but still fades with its alpha.
            var color = rgb is { } own ? Color.Rgb(own) with { A = item.Color.A } : item.Color;
            canvas.DrawText(blob, area.Left, area.Top, brushes.Solid(color));
        }
    }

    private void PaintParticles(SKCanvas canvas, ParticleEmitter emitter, Color tint)
    {
        foreach (var (position, _, angle, _, size, color, _) in emitter.Particles)
        {
            // The alphas are multiplied, so 0.5 under a tint of 0.5 gives 0.25.
            var paint = brushes.Solid(Tone.None.After(tint).Apply(color) with { A = color.A * tint.A });
            canvas.Save();
            // The shape is scaled first, then turned, then moved, the reverse of the calls. Height
            // and angle change sign because the canvas's y runs downwards.
            canvas.Translate(position.X, -position.Y);
            canvas.RotateDegrees(-angle);
            canvas.Scale(size);
            if (emitter.Shape == ParticleShape.Spark)
                canvas.DrawPath(Spark, paint);
            else
                canvas.DrawRect(Confetti, paint);
            canvas.Restore();
        }
    }
}
