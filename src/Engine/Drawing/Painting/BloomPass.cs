using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>Stacks the pictures' ready-made glows in a thumbnail of the screen, and lays that over the field.</summary>
internal sealed class BloomPass(Brushes brushes) : IDisposable
{
    private static readonly SKRect Thumbnail = SKRect.Create(Screen.Width / Glow.Cell, Screen.Height / Glow.Cell);

    private readonly PixelTarget glows = new((int)Thumbnail.Width, (int)Thumbnail.Height);
    private readonly PatchPainter patches = new();
    private readonly List<SKRectI> lit = [];

    public void Paint(SKCanvas canvas, ReadOnlySpan<DrawItem> field, Letterbox view, Opening opening, float intensity)
    {
        var area = view.Area;
        var shrink = SKMatrix
            .CreateScale(Thumbnail.Width / area.Width, Thumbnail.Height / area.Height)
            .PreConcat(SKMatrix.CreateTranslation(-area.Left, -area.Top));
        var small = glows.Canvas;
        small.Clear(SKColors.Black);
        foreach (ref readonly var item in field)
        {
            small.Save();
            small.ClipRect(shrink.MapRect(view.Pixels(item.Place.Clip)));
            small.SetMatrix(shrink.PreConcat(item.ToWindow));
            if (item.Raster?.Glow is { } glow && item.Graphic is Sprite sprite && sprite.TextureOffset == Vector2.Zero)
                small.DrawImage(glow.Image, glow.Area, Brushes.Smooth, brushes.Image(item.Color));
            else if (item.Graphic is Fill fill)
                small.DrawRect(fill.Area.ToPixels(Layer.Field), brushes.Solid(Color.Black with { A = item.Color.A }));
            small.Restore();
        }

        using var pixmap = glows.Surface.PeekPixels();
        MakeDarkClear(pixmap, Math.Min(1, intensity));
        Patches.FindSeen(pixmap, tile: 4, lit);
        using var image = glows.Surface.Snapshot();
        canvas.Save();
        canvas.SetMatrix(shrink.Invert());
        patches.Paint(canvas, image, lit, SKPoint.Empty, opening, Brushes.Smooth, null);
        canvas.Restore();
    }

    public void Dispose() => glows.Dispose();

    /// <summary>Turns light on black into see-through colour: without OpenGL, plain blending is far the fastest kind.</summary>
    private static void MakeDarkClear(SKPixmap pixmap, float intensity)
    {
        foreach (ref var pixel in pixmap.GetPixelSpan<SKColor>())
        {
            var (red, green, blue) = (
                (byte)(pixel.Red * intensity),
                (byte)(pixel.Green * intensity),
                (byte)(pixel.Blue * intensity)
            );
            pixel = new SKColor(red, green, blue, Math.Max(red, Math.Max(green, blue)));
        }
    }
}
