using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>Draws the current run at any size, between black bars.</summary>
public sealed class Renderer : IDisposable
{
    private const int BudgetInScreens = 13;
    private const long LargestBudget = 256 << 20;
    private const float LargestZoom = 4;

    private readonly DrawList list = new();
    private readonly PictureCache cache = new();
    private readonly Brushes brushes = new();
    private readonly Occlusion occlusion = new();
    private readonly Prefetcher prefetcher;
    private readonly Painter painter;
    private readonly BloomPass bloom;
    private (Color Background, Tone Tone, float Bloom) camera = (Color.Black, Tone.None, 0);

    public Renderer() => (prefetcher, painter, bloom) = (new(cache), new(brushes), new(brushes));

    /// <summary>The memory that rasterised pictures take up.</summary>
    public long CachedBytes => cache.Bytes;

    /// <summary>Gets the slow first parse under way while the program is still starting.</summary>
    public void WarmUp() => cache.WarmUp();

    /// <summary>Has OpenGL compile now what the first press's sparks would wait for. The next frame paints over it.</summary>
    public void Rehearse(DrawTarget target)
    {
        painter.PaintSampleSpark(target.Canvas);
        target.Flush();
    }

    /// <summary>Notes what the run shows now, to be drawn until the next capture.</summary>
    public void Capture()
    {
        list.Collect();
        var main = Camera.Main;
        var intensity = main?.Object.Find<Bloom>() is { Enabled: true } effect ? effect.Intensity : 0;
        camera = (main?.Background ?? Color.Black, Tone.Of(main), intensity);
    }

    /// <summary>Draws what was captured. While a picture in it is still being made, draws nothing and says so.</summary>
    public bool TryDraw(DrawTarget target)
    {
        var view = new Letterbox(target.Width, target.Height);
        cache.Budget = Math.Min(LargestBudget, (long)(4 * view.Area.Width * view.Area.Height) * BudgetInScreens);
        cache.Begin();
        var ready = true;
        var items = list.Items;
        var first = items.Length;
        var covered = false;

        // From the front, so that nothing behind a picture that fills the screen is even asked for.
        while (first > 0 && !covered)
        {
            ref var item = ref items[--first];
            ready &= TryPlace(ref item, view, target.Device);
            covered = Covers(item, view);
        }
        if (ready)
        {
            Paint(target, items[first..], view, covered);
            target.Flush();
        }
        cache.End();
        return ready;
    }

    /// <summary>Draws what was captured, waiting until every picture in it is there at its own scale.</summary>
    public void DrawWhenSharp(DrawTarget target)
    {
        while (!TryDraw(target) || !cache.IsSharp)
            cache.WaitForWorkers();
    }

    /// <summary>Sets the workers to what may be shown next. Call it after each frame that was drawn.</summary>
    public void Prefetch(DrawTarget target) =>
        prefetcher.Step(list.Items, new Letterbox(target.Width, target.Height).Scale);

    public void Dispose()
    {
        cache.Dispose();
        bloom.Dispose();
        brushes.Dispose();
    }

    /// <summary>Finds the item's pixels and where they go; false when they are not ready.</summary>
    private bool TryPlace(ref DrawItem item, Letterbox view, GRContext? device)
    {
        var toWindow = item.ToScreen * view.ToWindow;
        item.ToWindow = toWindow.ToSkia();
        if (item.Picture is null)
            return true;

        // A picture that is changing size is stretched from one raster, not rasterised anew in every frame.
        var zoom = item.IsZooming
            ? MathF.Ceiling(item.Zoom - 0.2f) is > 1 and var whole
                ? whole
                : 1
            : item.Zoom;
        if (!cache.TryGet(item.Picture, Math.Min(zoom, LargestZoom) * view.Scale, out item.Raster))
            return false;
        if (item.Raster is null)
            return true;
        if (device is not null)
            item.Raster.MoveTo(device);

        // At rest a picture sits on whole pixels, to be sharp; on the move it glides between them.
        toWindow = Matrix3x2.CreateScale(1 / item.Raster.Scale) * toWindow;
        item.IsAligned = !item.IsMoving && IsWhole(toWindow.M11, toWindow.M12) && IsWhole(toWindow.M21, toWindow.M22);
        item.ToWindow = (item.IsAligned ? Round(toWindow) : toWindow).ToSkia();
        return true;
    }

    /// <summary>Whether an axis is one pixel long and upright or level.</summary>
    private static bool IsWhole(float x, float y) =>
        Math.Abs(Math.Abs(x) + Math.Abs(y) - 1) < 2e-4f && Math.Abs(x * y) < 2e-4f;

    private static Matrix3x2 Round(Matrix3x2 m) =>
        Matrix3x2.Create(Vector2.Round(m.X), Vector2.Round(m.Y), Vector2.Round(m.Z));

    private static bool Covers(in DrawItem item, Letterbox view) =>
        item is { Raster.IsOpaque: true, IsAligned: true, Place.Opacity: >= 1 }
        && item.ToWindow.MapRect(item.Raster.Area).Contains(view.Area)
        && view.Pixels(item.Place.Clip) == view.Area;

    private void Paint(DrawTarget target, ReadOnlySpan<DrawItem> items, Letterbox view, bool covered)
    {
        var canvas = target.Canvas;
        if (!covered || view.Area != SKRect.Create(target.Width, target.Height))
            canvas.Clear(SKColors.Black);

        brushes.Tone = target is PixelTarget ? Tone.None : camera.Tone;
        if (!covered && camera.Background != Color.Black)
            canvas.DrawRect(view.Area, brushes.Solid(camera.Background));

        var fieldCount = 0;
        while (fieldCount < items.Length && items[fieldCount].Place.Layer == Layer.Field)
            fieldCount++;
        occlusion.Find(items, view);
        PaintItems(canvas, items[..fieldCount], 0, view);
        if (camera.Bloom > 0 && fieldCount > 0)
            bloom.Paint(canvas, items[..fieldCount], view, occlusion.Behind(fieldCount), camera.Bloom);
        if (target is PixelTarget pixels && camera.Tone != Tone.None)
            pixels.Recolour(camera.Tone);

        brushes.Tone = Tone.None;
        PaintItems(canvas, items, fieldCount, view);
    }

    private void PaintItems(SKCanvas canvas, ReadOnlySpan<DrawItem> items, int first, Letterbox view)
    {
        for (var i = first; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            canvas.Save();
            canvas.ClipRect(view.Pixels(item.Place.Clip));
            canvas.SetMatrix(in item.ToWindow);
            painter.Paint(canvas, item, occlusion.Behind(i + 1));
            canvas.Restore();
        }
    }
}
