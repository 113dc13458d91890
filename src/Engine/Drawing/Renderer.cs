using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>Draws the current run at any size, between black bars.</summary>
public sealed class Renderer : IDisposable
{
    private const int BudgetInScreens = 13;

    /// <summary>Of the budget, what pictures kept at each step of their turn may take.</summary>
    private const int TurnedBudgetInScreens = 6;
    private const long LargestBudget = 256 << 20;
    private const float LargestZoom = 4;
    private const int SampleSide = 32;

    /// <summary>
    /// The bloom's strength changes by this much at a time, too little to see, so that as it breathes the glow is laid
    /// anew in fewer frames.
    /// </summary>
    private const float BloomStep = 1 / 50f;

    private readonly DrawList list = new();
    private readonly PictureCache cache = new();
    private readonly Brushes brushes = new();
    private readonly Occlusion occlusion = new();
    private readonly Prefetcher prefetcher;
    private readonly Painter painter;
    private readonly BloomPass bloom;
    private readonly Damage damage = new();
    private readonly Holds holds = new();
    private readonly KeptTurns turns = new();

    /// <summary>How the frame being drawn comes out; it becomes what the target shows.</summary>
    private Shown next = new();
    private int fieldCount;
    private (Color Background, Tone Tone, float Bloom) camera = (Color.Black, Tone.None, 0);

    public Renderer()
    {
        SkiaStart.Ensure();
        (prefetcher, painter, bloom) = (new(cache), new(brushes), new(brushes));
    }

    /// <summary>The memory that rasterised pictures take up.</summary>
    public long CachedBytes => cache.Bytes;

    /// <summary>Gets the slow first parse under way while the program is still starting.</summary>
    public void WarmUp() => cache.WarmUp();

    /// <summary>Waits, for a while at most, until what <see cref="WarmUp"/> started is done.</summary>
    public void WaitForWarmUp() => cache.WaitForWarmUp();

    /// <summary>Has OpenGL compile now what the first press's sparks would wait for, aside from the frame.</summary>
    public void Rehearse(DrawTarget target)
    {
        using var scratch = target.CreateScratch(SampleSide, SampleSide);
        painter.PaintSampleSpark(scratch.Canvas);
        scratch.Flush();
    }

    /// <summary>Notes what the run shows now, to be drawn until the next capture.</summary>
    public void Capture()
    {
        list.Collect();
        holds.Begin();
        turns.Begin();
        cache.Capture();
        var main = Camera.Main;
        var intensity = main?.Object.Find<Bloom>() is { Enabled: true } effect ? effect.Intensity : 0;
        camera = (main?.Background ?? Color.Black, Tone.Of(main), BloomSteps(intensity));
    }

    /// <summary>
    /// Draws what was captured, painting only where the target's pixels would change. While a picture in it is still
    /// being made, draws nothing and says so.
    /// </summary>
    public bool TryDraw(DrawTarget target) => TryDraw(target, isPatient: false);

    /// <summary>Draws what was captured, waiting until every picture in it is there at its own scale.</summary>
    public void DrawWhenSharp(DrawTarget target)
    {
        // Drawn once, when all is there: pictures kept at the steps of their turns are waited for too, so that a frame
        // comes out the same every time.
        while (!TryDraw(target, isPatient: true))
            cache.WaitForWorkers();
    }

    /// <param name="isPatient">Draws only once every picture is there at its own scale, and each step of a turn too.</param>
    private bool TryDraw(DrawTarget target, bool isPatient)
    {
        var view = new Letterbox(target.Width, target.Height);
        cache.Budget = Math.Min(LargestBudget, ScreenBytes(view) * BudgetInScreens);
        cache.TurnedBudget = ScreenBytes(view) * TurnedBudgetInScreens;
        cache.Begin();
        var (ready, own) = (true, true);
        var items = list.Items;
        var first = items.Length;
        var covered = false;

        // From the front, so that nothing behind a picture that fills the screen is even asked for.
        while (first > 0 && !covered)
        {
            ref var item = ref items[--first];
            ready &= TryFetch(ref item, view, ref own);
            covered = Covers(item, view);
        }
        if (ready)
        {
            // What is kept turned is decided once every picture is there at its own scale, rather than on one that
            // stands in for it, and all in one go in the same order: so it comes out the same however soon they came.
            holds.Retry();
            turns.Retry();
            for (var i = items.Length - 1; i >= first; i--)
                Place(ref items[i], view, target.Device, keepsTurns: own);
            // Waiting for sharp pictures, a frame is drawn only once, when they are all there.
            ready = !isPatient || own && !turns.IsWaiting;
        }
        if (ready)
        {
            var shown = items[first..];
            var size = new SKSizeI(target.Width, target.Height);
            Note(shown, view, size);
            damage.Find(target.Shown, next);
            if (damage.IsLively)
                Time.KeepPace();
            LayBloom(target, shown[..fieldCount], view);
            damage.Settle(view, size, inOnePass: target.Device is null, target.PaysForEachPixel);
            if (damage.Parts.Count > 0)
            {
                Paint(target, shown, view, covered);
                target.Flush();
            }
            bloom.Finish();
            next.IsWhole = true;
            (target.Shown, next) = (next, target.Shown);
            target.NoteChanged(damage.Parts);
        }
        cache.End();
        return ready;
    }

    /// <summary>
    /// Sets the workers to what may be shown next, and hands a screen's worth of what they made to the device. Call it
    /// after each frame that was drawn.
    /// </summary>
    public void Prefetch(DrawTarget target)
    {
        var view = new Letterbox(target.Width, target.Height);
        prefetcher.Step(list.Items, view.Scale);
        if (target.Device is { } device)
            cache.MoveAhead(device, ScreenBytes(view));
    }

    public void Dispose()
    {
        cache.Dispose();
        bloom.Dispose();
        damage.Dispose();
        brushes.Dispose();
    }

    /// <summary>Finds the item's pixels, and whether they sit on whole pixels; false when they are not ready.</summary>
    /// <param name="own">Cleared where the pixels stand in for those at the picture's own scale, which are on their way.</param>
    private bool TryFetch(ref DrawItem item, Letterbox view, ref bool own)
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
        var scale = Math.Min(zoom, LargestZoom) * view.Scale;
        if (!cache.TryGet(item.Picture, scale, out item.Raster))
            return false;
        if (item.Raster is null)
            return true;
        own &= PictureCache.IsAt(item.Raster, scale);

        // At rest a picture sits on whole pixels, to be sharp; on the move it glides between them.
        toWindow = Matrix3x2.CreateScale(1 / item.Raster.Scale) * toWindow;
        item.IsAligned = !item.IsMoving && IsWhole(toWindow.M11, toWindow.M12) && IsWhole(toWindow.M21, toWindow.M22);
        if (item.IsAligned)
            item.ToWindow = Round(toWindow).ToSkia();
        return true;
    }

    /// <summary>Settles where the item's pixels go: kept turned, on whole pixels, or held where they were.</summary>
    private void Place(ref DrawItem item, Letterbox view, GRContext? device, bool keepsTurns)
    {
        if (item.Raster is not { } upright)
            return;
        var toWindow = Matrix3x2.CreateScale(1 / upright.Scale) * (item.ToScreen * view.ToWindow);
        if (keepsTurns)
            turns.Keep(ref item, toWindow, cache);
        if (device is not null)
            item.Raster?.MoveTo(device);
        if (item.Raster == upright && !item.IsAligned)
            item.ToWindow = holds.Hold(item.Graphic, upright, toWindow.ToSkia());
    }

    /// <summary>Any strength above none keeps a step, so that the field is bloomed just as before.</summary>
    private static float BloomSteps(float intensity) =>
        intensity > 0 ? Math.Max(BloomStep, MathF.Round(intensity / BloomStep) * BloomStep) : 0;

    private static long ScreenBytes(Letterbox view) => (long)(4 * view.Area.Width * view.Area.Height);

    /// <summary>Whether an axis is one pixel long and upright or level.</summary>
    private static bool IsWhole(float x, float y) =>
        Math.Abs(Math.Abs(x) + Math.Abs(y) - 1) < 2e-4f && Math.Abs(x * y) < 2e-4f;

    private static Matrix3x2 Round(Matrix3x2 m) =>
        Matrix3x2.Create(Vector2.Round(m.X), Vector2.Round(m.Y), Vector2.Round(m.Z));

    private static bool Covers(in DrawItem item, Letterbox view) =>
        item is { Raster.IsOpaque: true, IsAligned: true, Place.Opacity: >= 1 }
        && item.ToWindow.MapRect(item.Raster.Area).Contains(view.Area)
        && view.Pixels(item.Place.Clip) == view.Area;

    /// <summary>Notes how each item comes out, in <see cref="next"/>.</summary>
    private void Note(ReadOnlySpan<DrawItem> items, Letterbox view, SKSizeI target)
    {
        fieldCount = 0;
        while (fieldCount < items.Length && items[fieldCount].Place.Layer == Layer.Field)
            fieldCount++;
        var isBloomed = camera.Bloom > 0 && fieldCount > 0;
        next.Begin(new Setting(target, view.Area, camera.Background, camera.Tone, isBloomed), fieldCount);
        foreach (ref readonly var item in items)
            next.Add(Look.Of(item, SKRectI.Round(view.Pixels(item.Place.Clip))));
    }

    /// <summary>
    /// Gathers the bloom if it may have changed, and finds where it has. Its light changes by whole steps, so as it
    /// breathes in and out only some of it changes from one frame to the next.
    /// </summary>
    private void LayBloom(DrawTarget target, ReadOnlySpan<DrawItem> field, Letterbox view)
    {
        var before = target.Shown;
        var isBloomed = next.Setting.IsBloomed;
        next.Bloom = isBloomed ? camera.Bloom : 0;
        // The thumbnail is made of the field alone.
        if (isBloomed && !damage.HasFieldChanges && next.Bloom == before.Bloom)
        {
            before.Glows.CopyTo(next.Glows);
            before.Lit.CopyTo(next.Lit);
            next.HasGlows = true;
            if (damage.Parts.Count > 0)
                bloom.Keep();
            return;
        }
        if (!isBloomed && !before.HasGlows)
        {
            next.ClearGlows();
            return;
        }
        if (isBloomed)
        {
            brushes.Tone = target is PixelTarget ? Tone.None : camera.Tone;
            bloom.Gather(field, view, camera.Bloom);
        }
        bloom.FindChanges(before, isBloomed, view, damage, next);
    }

    private void Paint(DrawTarget target, ReadOnlySpan<DrawItem> items, Letterbox view, bool covered)
    {
        var field = items[..fieldCount];
        var laid = items[fieldCount..];
        if (!next.Setting.IsBloomed)
        {
            occlusion.Find(items, view);
            for (var i = 0; i < damage.Passes.Count; i++)
            {
                var pass = damage.Passes[i];
                target.Canvas.Save();
                target.Canvas.ClipRegion(pass.Clip!);
                PaintField(target, target.Surface, field, pass, view, covered);
                Lay(target, laid, pass, view, occlusion, fieldCount);
                target.Canvas.Restore();
            }
            return;
        }

        // The field is kept as it is before the bloom, so that as the bloom breathes, only the bloom is laid anew.
        var under = target.Under.Canvas;
        occlusion.Find(field, view);
        for (var i = 0; i < damage.FieldPasses.Count; i++)
        {
            var pass = damage.FieldPasses[i];
            under.Save();
            under.ClipRegion(pass.Clip!);
            PaintField(target, target.Under, field, pass, view, covered);
            under.Restore();
        }
        // In memory the kept field's rows are copied as they are; a device draws it.
        var pixels = target as PixelTarget;
        using var painted = pixels is null ? target.Under.Snapshot() : null;
        occlusion.Find(laid, view);
        for (var i = 0; i < damage.Passes.Count; i++)
        {
            var pass = damage.Passes[i];
            target.Canvas.Save();
            target.Canvas.ClipRegion(pass.Clip!);
            if (pixels is not null)
                pixels.CopyFrom(target.Under, pass.Parts);
            else
                CopyInto(target.Canvas, painted!, pass);
            var opening = occlusion.Behind(0) with { Pass = pass };
            if (pixels is not null && BloomBlend.IsFast)
                bloom.Lay(pixels, view, opening);
            else
                bloom.Paint(target.Canvas, view, opening);
            Lay(target, laid, pass, view, occlusion, 0);
            target.Canvas.Restore();
        }
    }

    /// <summary>
    /// Puts the image's pixels in place of the canvas's within the pass, rectangle by rectangle: through a region of
    /// several, the processor would look each pixel up on its own, at many times the cost of copying rows.
    /// </summary>
    private void CopyInto(SKCanvas canvas, SKImage image, Pass pass)
    {
        foreach (var part in pass.Parts)
        {
            canvas.Save();
            canvas.ClipRect(part);
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, brushes.Copy);
            canvas.Restore();
        }
    }

    /// <summary>Paints the field's items, in its tone, on a canvas that is clipped to the pass.</summary>
    private void PaintField(
        DrawTarget target,
        SKSurface surface,
        ReadOnlySpan<DrawItem> field,
        Pass pass,
        Letterbox view,
        bool covered
    )
    {
        // Passes may overlap, and what is painted over twice must not be blended twice. A picture of the field that
        // covers the screen is drawn first and puts back every pixel of it, so then only the bars need clearing.
        var canvas = surface.Canvas;
        if (covered && !field.IsEmpty)
            ClearBars(canvas, view);
        else
            canvas.Clear(SKColors.Black);
        brushes.Tone = target is PixelTarget ? Tone.None : camera.Tone;
        if (!covered && camera.Background != Color.Black)
            canvas.DrawRect(view.Area, brushes.Solid(camera.Background));
        painter.Memory = target is PixelTarget ? surface : null;
        PaintItems(canvas, field, 0, pass, view, occlusion);
    }

    private static void ClearBars(SKCanvas canvas, Letterbox view)
    {
        canvas.Save();
        canvas.ClipRect(view.Area, SKClipOperation.Difference);
        canvas.Clear(SKColors.Black);
        canvas.Restore();
    }

    /// <summary>Tones the field without OpenGL, and paints over it what is not part of the field.</summary>
    /// <param name="first">The place of the first of them among what the occlusion was found for.</param>
    private void Lay(
        DrawTarget target,
        ReadOnlySpan<DrawItem> laid,
        Pass pass,
        Letterbox view,
        Occlusion hiding,
        int first
    )
    {
        if (target is PixelTarget pixels && camera.Tone != Tone.None)
            pixels.Recolour(camera.Tone, pass.Parts);
        brushes.Tone = Tone.None;
        painter.Memory = target is PixelTarget ? target.Surface : null;
        PaintItems(target.Canvas, laid, fieldCount, pass, view, hiding, first);
    }

    /// <param name="look">The place of the first item among the looks.</param>
    /// <param name="hiding">What hides each of them.</param>
    /// <param name="first">The place of the first item among what the occlusion was found for.</param>
    private void PaintItems(
        SKCanvas canvas,
        ReadOnlySpan<DrawItem> items,
        int look,
        Pass pass,
        Letterbox view,
        Occlusion hiding,
        int first = 0
    )
    {
        var looks = next.Looks;
        for (var i = 0; i < items.Length; i++)
        {
            if (!pass.Touches(looks[look + i].Bounds))
                continue;
            ref readonly var item = ref items[i];
            canvas.Save();
            canvas.ClipRect(view.Pixels(item.Place.Clip));
            canvas.SetMatrix(in item.ToWindow);
            painter.Paint(canvas, item, hiding.Behind(first + i + 1) with { Pass = pass });
            canvas.Restore();
        }
    }
}
