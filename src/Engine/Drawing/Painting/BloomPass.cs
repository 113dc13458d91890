using System.Runtime.Intrinsics;
using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>Stacks the pictures' ready-made glows in a thumbnail of the screen, and lays that over the field.</summary>
internal sealed class BloomPass(Brushes brushes) : IDisposable
{
    /// <summary>The side of the squares in which the thumbnail is looked through for light.</summary>
    private const int LitTile = 4;

    private static readonly SKRect Thumbnail = SKRect.Create(Screen.Width / Glow.Cell, Screen.Height / Glow.Cell);

    private readonly PixelTarget glows = new(Width, Height);
    private readonly PatchPainter patches = new();
    private readonly List<SKRectI> lit = [];
    private readonly List<SKRect> parts = [];
    private SKImage? image;

    /// <summary>How many pixels the thumbnail has.</summary>
    public static int Size => Width * Height;

    /// <summary>How many squares the thumbnail is looked through in for light.</summary>
    public static int Squares => Across * Down;

    private static int Width => (int)Thumbnail.Width;
    private static int Height => (int)Thumbnail.Height;
    private static int Across => (Width + LitTile - 1) / LitTile;
    private static int Down => (Height + LitTile - 1) / LitTile;

    /// <summary>
    /// Adds where what is laid over the field differs from what was laid before: the thumbnail gathered last, or
    /// nothing. A pixel of the thumbnail is smoothed into the window pixels up to one thumbnail pixel away, and a
    /// square that gains or loses its light is painted or left out whole. Keeps a copy of what is laid now.
    /// </summary>
    public void FindChanges(Shown before, bool isLaid, Letterbox view, Damage damage, Shown now)
    {
        using var pixmap = glows.Surface.PeekPixels();
        var pixels = isLaid ? pixmap.GetPixelSpan<uint>() : ClearAll(now.Glows);
        var toWindow = Shrink(view).Invert();
        for (var top = 0; top < Height; top += LitTile)
        {
            var bottom = Math.Min(top + LitTile, Height);
            for (int left = 0, right; left < Width; left = right + 1)
            {
                right = left;
                while (right < Width && Differs(before.Glows, pixels, right, top, bottom))
                    right++;
                if (right > left)
                    damage.Add(Reach(new SKRectI(left - 1, top - 1, right + 1, bottom + 1), toWindow, view));
            }
        }
        if (isLaid)
            pixels.CopyTo(now.Glows);
        now.HasGlows = isLaid;

        Array.Clear(now.Lit);
        if (isLaid)
        {
            foreach (var patch in lit)
                for (var y = patch.Top / LitTile; y * LitTile < patch.Bottom; y++)
                for (var x = patch.Left / LitTile; x * LitTile < patch.Right; x++)
                    now.Lit[y * Across + x] = true;
        }
        for (var square = 0; square < Squares; square++)
        {
            if (now.Lit[square] == before.Lit[square])
                continue;
            var (x, y) = (square % Across * LitTile, square / Across * LitTile);
            damage.Add(Reach(new SKRectI(x, y, x + LitTile, y + LitTile), toWindow, view));
        }
    }

    private static Span<uint> ClearAll(Span<uint> pixels)
    {
        pixels.Clear();
        return pixels;
    }

    /// <summary>Whether a column of the thumbnail differs between two of its rows.</summary>
    private static bool Differs(ReadOnlySpan<uint> before, ReadOnlySpan<uint> now, int x, int top, int bottom)
    {
        for (var at = top * Width + x; at < bottom * Width; at += Width)
        {
            if (before[at] != now[at])
                return true;
        }
        return false;
    }

    private static SKRectI Reach(SKRectI small, SKMatrix toWindow, Letterbox view)
    {
        var reach = SKRectI.Inflate(SKRectI.Ceiling(toWindow.MapRect(small), outwards: true), 1, 1);
        return SKRectI.Intersect(reach, SKRectI.Round(view.Area));
    }

    /// <summary>Makes the thumbnail of what the field's items give off.</summary>
    public void Gather(ReadOnlySpan<DrawItem> field, Letterbox view, float intensity)
    {
        var shrink = Shrink(view);
        var small = glows.Canvas;
        small.Clear(SKColors.Black);
        foreach (ref readonly var item in field)
        {
            small.Save();
            small.ClipRect(shrink.MapRect(view.Pixels(item.Place.Clip)));
            small.SetMatrix(shrink.PreConcat(item.ToWindow));
            if (item.Raster?.Glow is { } glow && item.Graphic is Sprite sprite && sprite.TextureOffset == Vector2.Zero)
                DrawGlow(glow, brushes.Image(item.Color));
            else if (item.Graphic is Fill fill)
                small.DrawRect(fill.Area.ToPixels(Layer.Field), brushes.Solid(Color.Black with { A = item.Color.A }));
            small.Restore();
        }

        using var pixmap = glows.Surface.PeekPixels();
        MakeDarkClear(pixmap, Math.Min(1, intensity));
        Patches.FindSeen(pixmap, LitTile, lit);
        image?.Dispose();
        image = glows.Surface.Snapshot();
    }

    /// <summary>Smoothed by the game itself where it can, bit for bit as Skia would.</summary>
    private void DrawGlow(Glow glow, SKPaint paint)
    {
        var whole = SKRect.Create(glow.Image.Width, glow.Image.Height);
        if (!ShiftBlend.TryDraw(glows.Surface, glow.Image, whole, glow.Area, [], Brushes.Smooth, paint))
            glows.Canvas.DrawImage(glow.Image, glow.Area, Brushes.Smooth, paint);
    }

    /// <summary>Readies the thumbnail gathered last to be laid again, as it is.</summary>
    public void Keep()
    {
        image?.Dispose();
        image = glows.Surface.Snapshot();
    }

    /// <summary>Lays the thumbnail that was gathered last over the field, within the canvas's clip.</summary>
    public void Paint(SKCanvas canvas, Letterbox view, Opening opening)
    {
        canvas.Save();
        canvas.SetMatrix(Shrink(view).Invert());
        patches.Paint(canvas, image!, lit, null, SKPoint.Empty, opening, Brushes.Smooth, null);
        canvas.Restore();
    }

    /// <summary>
    /// Lays the thumbnail that was gathered last over pixels in memory, within the pass, just as <see cref="Paint"/>
    /// would.
    /// </summary>
    public void Lay(PixelTarget target, Letterbox view, Opening opening)
    {
        var toWindow = Shrink(view).Invert();
        parts.Clear();
        foreach (var patch in lit)
            opening.Cut(toWindow.MapRect(patch), parts);

        using var to = target.Surface.PeekPixels();
        using var from = glows.Surface.PeekPixels();
        var pixels = to.GetPixelSpan<uint>();
        var thumbnail = from.GetPixelSpan<uint>();
        var clip = opening.Pass.Clip is null ? [] : opening.Pass.Parts;
        var (window, size) = (new SKSizeI(target.Width, target.Height), new SKSizeI(Width, Height));
        foreach (var part in parts)
            BloomBlend.Lay(pixels, window, thumbnail, size, toWindow, part, clip);
    }

    /// <summary>Lets the thumbnail go once the frame is painted, so that the next gathering need not copy it.</summary>
    public void Finish()
    {
        image?.Dispose();
        image = null;
    }

    public void Dispose()
    {
        Finish();
        glows.Dispose();
    }

    /// <summary>Maps the window's pixels to the thumbnail's.</summary>
    private static SKMatrix Shrink(Letterbox view)
    {
        var area = view.Area;
        return SKMatrix
            .CreateScale(Thumbnail.Width / area.Width, Thumbnail.Height / area.Height)
            .PreConcat(SKMatrix.CreateTranslation(-area.Left, -area.Top));
    }

    /// <summary>Turns light on black into see-through colour: without OpenGL, plain blending is far the fastest kind.</summary>
    private static void MakeDarkClear(SKPixmap pixmap, float intensity)
    {
        var pixels = pixmap.GetPixelSpan<uint>();
        var at = 0;
        if (Vector256.IsHardwareAccelerated)
        {
            // Eight at a time, each channel multiplied and cut down to a whole number just as one by one.
            var (strength, mask) = (Vector256.Create(intensity), Vector256.Create(0xffu));
            for (; at + 8 <= pixels.Length; at += 8)
            {
                var eight = Vector256.Create<uint>(pixels.Slice(at, 8));
                var blue = Dim(eight & mask, strength);
                var green = Dim((eight >> 8) & mask, strength);
                var red = Dim((eight >> 16) & mask, strength);
                var alpha = Vector256.Max(red, Vector256.Max(green, blue));
                (blue | green << 8 | red << 16 | alpha << 24).CopyTo(pixels.Slice(at, 8));
            }
        }
        // Each channel's value at this strength, worked out once for the 256 that it can have.
        Span<byte> dimmed = stackalloc byte[256];
        for (var value = 0; value < dimmed.Length; value++)
            dimmed[value] = (byte)(value * intensity);
        foreach (ref var pixel in pixmap.GetPixelSpan<SKColor>()[at..])
        {
            var (red, green, blue) = (dimmed[pixel.Red], dimmed[pixel.Green], dimmed[pixel.Blue]);
            pixel = new SKColor(red, green, blue, Math.Max(red, Math.Max(green, blue)));
        }

        static Vector256<uint> Dim(Vector256<uint> channel, Vector256<float> strength) =>
            Vector256.ConvertToInt32(Vector256.ConvertToSingle(channel.AsInt32()) * strength).AsUInt32();
    }
}
