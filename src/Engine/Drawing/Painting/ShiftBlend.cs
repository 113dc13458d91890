using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>
/// Draws a part of an upright image over pixels in memory, smoothed or at part strength, coming out bit for bit as
/// Skia's own drawing of it does, in a fraction of the time: Skia looks each pixel up, scales it into a row of its own
/// and then lays that row over the pixels beneath.
/// </summary>
/// <remarks>
/// Skia takes the first pixel centre of each stretch of a row to the image in single precision, multiplied and then
/// added, and steps on from it in 32.32 fixed point; a row's is found once. Smoothing, it takes the point half a pixel
/// back, and blends the four pixels round it by sixteenths across and down, in one sum over 256. It scales each channel
/// by the strength in 256ths, one more than in 255ths, dropping what falls below, and lays the result over the pixel
/// beneath, which it scales by 256 less the result's alpha, likewise. Sharp, it is drawn here only where the image is
/// shifted by whole pixels. Where the image is only shifted, Skia draws the whole of it, or a part of whole pixels from
/// its top left corner, as it is, unsmoothed, at the nearest whole pixel, and at part strength blends it another way:
/// see <see cref="Blend"/>. It is public to be checked against Skia's own drawing.
/// </remarks>
public static class ShiftBlend
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    [ThreadStatic]
    private static SKPixmap? imagePixels;

    [ThreadStatic]
    private static SKPixmap? surfacePixels;

    /// <summary>
    /// Draws the part of the image through the canvas's matrix, at the paint's strength, straight into the surface's
    /// pixels, just as Skia's drawing of that part would within the canvas's clip; false where it cannot, having drawn
    /// nothing.
    /// </summary>
    /// <param name="inImage">The part, in the image's own pixels, drawn where the matrix takes it.</param>
    /// <param name="clip">
    /// The canvas's clip: these disjoint rectangles within one rectangle, or that one rectangle where there are none.
    /// </param>
    public static bool TryDraw(
        SKSurface surface,
        SKImage image,
        SKRect inImage,
        ReadOnlySpan<SKRectI> clip,
        SKSamplingOptions sampling,
        SKPaint? paint
    ) => TryDraw(surface, image, inImage, inImage, clip, sampling, paint);

    /// <summary>
    /// As <see cref="TryDraw(SKSurface, SKImage, SKRect, ReadOnlySpan{SKRectI}, SKSamplingOptions, SKPaint?)"/>, the
    /// part stretched to a rectangle of the canvas, as Skia's drawing from one rectangle to another.
    /// </summary>
    /// <param name="onCanvas">Where the part goes, before the canvas's matrix.</param>
    public static bool TryDraw(
        SKSurface surface,
        SKImage image,
        SKRect inImage,
        SKRect onCanvas,
        ReadOnlySpan<SKRectI> clip,
        SKSamplingOptions sampling,
        SKPaint? paint
    )
    {
        if (!Avx2.IsSupported)
            return false;
        if (paint is { ColorFilter: not null } or { BlendMode: not SKBlendMode.SrcOver } or { Shader: not null })
            return false;
        var canvas = surface.Canvas;
        var toCanvas = canvas.TotalMatrix;
        var isStretched = onCanvas != inImage;
        var stretch = isStretched ? RectToRect(inImage, onCanvas) : SKMatrix.Identity;
        if (!IsUpright(toCanvas) || !IsUpright(stretch))
            return false;
        var toWindow = isStretched ? Concat(toCanvas, stretch) : toCanvas;
        var isSmooth = sampling == Smooth;
        if (!isSmooth && sampling != SKSamplingOptions.Default || paint is { IsAntialias: true })
            return false;
        var (from, to) = (imagePixels ??= new SKPixmap(), surfacePixels ??= new SKPixmap());
        if (!image.PeekPixels(from) || !surface.PeekPixels(to))
            return false;
        if (
            from is not { ColorType: SKColorType.Bgra8888, AlphaType: SKAlphaType.Premul }
            || from.RowBytes % 4 != 0
            || to is not { ColorType: SKColorType.Bgra8888 }
            || to.RowBytes % 4 != 0
            || !toWindow.TryInvert(out var toImage)
        )
            return false;

        // Skia draws no more of a part than lies on the image. Where it is only shifted, it draws the whole image as it
        // is at the nearest whole pixel, unsmoothed or shifted by whole pixels, and so a part of whole pixels from its
        // top left corner, unsmoothed.
        var bounds = (SKRect)from.Info.Rect;
        var part = SKRect.Intersect(inImage, bounds);
        if (part.IsEmpty)
            return true;
        var isWhole = part.Contains(bounds);
        // Stretched, only what Skia draws smoothed, through the whole matrix.
        if (isStretched && !isSmooth)
            return false;
        var isSprite =
            toWindow is { ScaleX: 1, ScaleY: 1 }
            && (
                isWhole
                    ? !isSmooth || IsWholeShift(toWindow)
                    : !isSmooth && part.Location == SKPoint.Empty && IsWhole(part)
            );
        var rect = Round(
            isStretched ? toCanvas.MapRect(part == inImage ? onCanvas : stretch.MapRect(part)) : toWindow.MapRect(part)
        );
        if (isSprite)
        {
            var (x, y) = (RoundHalfUp(toWindow.TransX), RoundHalfUp(toWindow.TransY));
            rect = SKRectI.Create(x, y, (int)part.Width, (int)part.Height);
            toImage = SKMatrix.CreateTranslation(-x, -y);
        }
        // Unsmoothed, it is drawn only where it is shifted by whole pixels from whole pixels.
        else if (!isSmooth && !(IsWholeShift(toWindow) && IsWhole(part)))
            return false;
        rect = SKRectI.Intersect(SKRectI.Intersect(rect, canvas.DeviceClipBounds), to.Info.Rect);
        if (rect.IsEmpty)
            return true;
        var scale = (uint)(int)MathF.Floor((paint?.ColorF.Alpha ?? 1) * 255 + 0.5f) + 1;
        var source = new Pixels(from.GetPixelSpan<uint>(), from.RowBytes / 4, from.Width, from.Height);
        var window = new Pixels(to.GetPixelSpan<uint>(), to.RowBytes / 4, to.Width, to.Height);
        var way =
            isSprite && scale < 256 ? Way.Sprite
            : isSmooth && !isSprite ? Way.Smooth
            : Way.Sharp;
        Draw(window, source, toImage, rect, clip, scale, way);
        return true;
    }

    private static bool IsUpright(SKMatrix matrix) =>
        matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 } && matrix.ScaleX > 0 && matrix.ScaleY > 0;

    /// <summary>The matrix from one rectangle to another, in Skia's own sums.</summary>
    private static SKMatrix RectToRect(SKRect from, SKRect to)
    {
        var (x, y) = (to.Width / from.Width, to.Height / from.Height);
        return SKMatrix.CreateScaleTranslation(x, y, to.Left - from.Left * x, to.Top - from.Top * y);
    }

    /// <summary>Two upright matrices, the second first, in Skia's own sums.</summary>
    private static SKMatrix Concat(SKMatrix first, SKMatrix second) =>
        SKMatrix.CreateScaleTranslation(
            first.ScaleX * second.ScaleX,
            first.ScaleY * second.ScaleY,
            first.ScaleX * second.TransX + first.TransX,
            first.ScaleY * second.TransY + first.TransY
        );

    private static bool IsWhole(SKRect rect) =>
        rect.Left == MathF.Floor(rect.Left)
        && rect.Top == MathF.Floor(rect.Top)
        && rect.Right == MathF.Floor(rect.Right)
        && rect.Bottom == MathF.Floor(rect.Bottom);

    private static bool IsWholeShift(SKMatrix matrix) =>
        matrix.ScaleX == 1
        && matrix.ScaleY == 1
        && matrix.TransX == MathF.Floor(matrix.TransX)
        && matrix.TransY == MathF.Floor(matrix.TransY);

    /// <summary>The pixels whose centres a rectangle drawn without smoothing its edges covers.</summary>
    private static SKRectI Round(SKRect rect) =>
        new(RoundHalfUp(rect.Left), RoundHalfUp(rect.Top), RoundHalfUp(rect.Right), RoundHalfUp(rect.Bottom));

    private static int RoundHalfUp(float value) => (int)MathF.Floor(value + 0.5f);

    private static void Draw(
        Pixels window,
        Pixels image,
        SKMatrix toImage,
        SKRectI rect,
        ReadOnlySpan<SKRectI> clip,
        uint scale,
        Way way
    )
    {
        Span<int> edges = stackalloc int[2 * clip.Length + 2];
        Span<(int Left, int Right)> runs = stackalloc (int, int)[clip.Length + 1];
        var count = ClipRuns.Bands(clip, rect, edges);
        for (var band = 0; band + 1 < count; band++)
        {
            var found = ClipRuns.Runs(clip, rect, edges[band], runs);
            foreach (var (left, right) in runs[..found])
            {
                // Smoothed, the columns smoothed from are found once for all the rows of a stretch.
                var columns = way == Way.Smooth ? Columns.Find(image.Width, toImage, left, right - left) : default;
                for (var y = edges[band]; y < edges[band + 1]; y++)
                {
                    var row = window.Row(y)[left..right];
                    if (way == Way.Smooth)
                        DrawSmooth(row, image, toImage, y, columns, scale);
                    else
                        DrawSharp(row, image, toImage, left, y, scale, way == Way.Sprite);
                }
            }
        }
    }

    /// <param name="isSprite">Whether to blend as Skia blends an image drawn as it is, rather than looked up.</param>
    private static void DrawSharp(
        Span<uint> row,
        Pixels image,
        SKMatrix toImage,
        int left,
        int y,
        uint scale,
        bool isSprite
    )
    {
        var from = image.Row(Clamp(y + (int)toImage.TransY, image.Height));
        var at = left + (int)toImage.TransX;
        // Where the row reaches past the image, Skia repeats its edge.
        var (start, end) = (Math.Clamp(-at, 0, row.Length), Math.Clamp(image.Width - at, 0, row.Length));
        for (var x = 0; x < row.Length; x++)
        {
            if (x == start)
                x =
                    start
                    + (
                        isSprite
                            ? BlendGroups(row[start..end], from[(at + start)..], scale)
                            : DrawSharpGroups(row[start..end], from[(at + start)..], scale)
                    );
            if (x >= row.Length)
                break;
            var pixel = from[Clamp(at + x, image.Width)];
            row[x] = isSprite ? Blend(pixel, row[x], scale) : Over(row[x], Scaled(pixel, scale));
        }
    }

    /// <summary>Draws eight pixels at a time for as long as there are eight; gives how many it drew.</summary>
    private static int DrawSharpGroups(Span<uint> row, ReadOnlySpan<uint> from, uint scale)
    {
        var by = Vector256.Create((ushort)scale);
        var x = 0;
        for (; x + Lanes <= row.Length; x += Lanes)
        {
            var pixels = row.Slice(x, Lanes);
            var source = Vector256.Create(from.Slice(x, Lanes)).AsByte();
            var (low, high) = (Avx2.UnpackLow(source, Zero).AsUInt16(), Avx2.UnpackHigh(source, Zero).AsUInt16());
            Over(pixels, low * by >>> 8, high * by >>> 8);
        }
        return x;
    }

    /// <summary>Blends eight pixels at a time for as long as there are eight, as <see cref="Blend"/>; gives how many it drew.</summary>
    private static int BlendGroups(Span<uint> row, ReadOnlySpan<uint> from, uint scale)
    {
        var (by, most) = (Vector256.Create(scale), Vector256.Create(0xffffu));
        var x = 0;
        for (; x + Lanes <= row.Length; x += Lanes)
        {
            var pixels = row.Slice(x, Lanes);
            var (source, beneath) = (Vector256.Create(from.Slice(x, Lanes)), Vector256.Create<uint>(pixels));
            var left = most - (source >> 24) * by;
            var keep = left + (left >> 8) >> 8;
            var redBlue = ((source & RedBlue) * by + (beneath & RedBlue) * keep) >> 8 & RedBlue;
            var alphaGreen = ((source >> 8 & RedBlue) * by + (beneath >> 8 & RedBlue) * keep) & ~RedBlue;
            (redBlue | alphaGreen).CopyTo(pixels);
        }
        return x;
    }

    /// <summary>
    /// A pixel laid over another at part strength as Skia does when it draws an image as it is: both scaled and added,
    /// the one beneath by what the other leaves of 256, in 256ths, rounded.
    /// </summary>
    private static uint Blend(uint source, uint beneath, uint scale)
    {
        var left = 0xffff - (source >> 24) * scale;
        var keep = left + (left >> 8) >> 8;
        var redBlue = ((source & 0xff00ff) * scale + (beneath & 0xff00ff) * keep) >> 8 & 0xff00ff;
        return redBlue | ((source >> 8 & 0xff00ff) * scale + (beneath >> 8 & 0xff00ff) * keep) & 0xff00ff00;
    }

    private enum Way
    {
        /// <summary>Each pixel looked up, shifted by whole pixels.</summary>
        Sharp,

        /// <summary>Each pixel looked up and smoothed.</summary>
        Smooth,

        /// <summary>The image drawn as it is at part strength, shifted by whole pixels.</summary>
        Sprite,
    }

    private const int Lanes = 8;

    private static readonly Vector256<byte> Zero = Vector256<byte>.Zero;

    private static readonly Vector256<uint> RedBlue = Vector256.Create(0xff00ffu);

    /// <summary>
    /// Lays eight pixels, their channels widened to sixteen bits as unpacking gives them, over those of the row, each
    /// channel beneath scaled by 256 less the alpha over it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Over(Span<uint> pixels, Vector256<ushort> low, Vector256<ushort> high)
    {
        var beneath = Vector256.Create<uint>(pixels).AsByte();
        var (under, underHigh) = (Avx2.UnpackLow(beneath, Zero).AsUInt16(), Avx2.UnpackHigh(beneath, Zero).AsUInt16());
        var all = Vector256.Create((ushort)256);
        under = under * (all - Alphas(low)) >>> 8;
        underHigh = underHigh * (all - Alphas(high)) >>> 8;
        Avx2.PackUnsignedSaturate((low + under).AsInt16(), (high + underHigh).AsInt16()).AsUInt32().CopyTo(pixels);
    }

    /// <summary>Each pixel's alpha in all four of its channels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Alphas(Vector256<ushort> channels) =>
        Avx2.ShuffleHigh(Avx2.ShuffleLow(channels, 0b11_11_11_11), 0b11_11_11_11);

    /// <summary>Smooths and draws a stretch of a row whose columns are found, eight pixels at a time where it can.</summary>
    private static unsafe void DrawSmooth(
        Span<uint> row,
        Pixels image,
        SKMatrix toImage,
        int y,
        Columns columns,
        uint scale
    )
    {
        var fy = (int)(ToFractional((y + 0.5f) * toImage.ScaleY + toImage.TransY) - Half >> 16);
        var (top, bottom, down) = (Clamp(fy >> 16, image.Height), Clamp(fy + 65536 >> 16, image.Height), fy >> 12 & 15);
        var upper = image.Row(top);
        var lower = image.Row(bottom);
        var firsts = columns.Firsts;
        var seconds = columns.Seconds;
        var acrosses = columns.Across;
        var (by, sixteen, below) = (
            Vector256.Create((ushort)scale),
            Vector256.Create((ushort)16),
            Vector256.Create((ushort)down)
        );
        var above = sixteen - below;
        var x = 0;
        fixed (
            uint* upperRow = upper,
                lowerRow = lower
        )
        {
            for (; x + Lanes <= row.Length; x += Lanes)
            {
                Vector256<byte> a,
                    b,
                    c,
                    d;
                var start = firsts[x];
                // Unscaled or stretched a little, eight pixels mostly lie over eight columns one after another, read as
                // they lie.
                if (
                    firsts[x + Lanes - 1] == start + Lanes - 1
                    && seconds[x] == start + 1
                    && seconds[x + Lanes - 1] == start + Lanes
                )
                {
                    (a, b) = (
                        Vector256.Create(upper.Slice(start, Lanes)).AsByte(),
                        Vector256.Create(upper.Slice(start + 1, Lanes)).AsByte()
                    );
                    (c, d) = (
                        Vector256.Create(lower.Slice(start, Lanes)).AsByte(),
                        Vector256.Create(lower.Slice(start + 1, Lanes)).AsByte()
                    );
                }
                else
                {
                    var (first, second) = (
                        Vector256.Create(firsts.Slice(x, Lanes)),
                        Vector256.Create(seconds.Slice(x, Lanes))
                    );
                    a = Avx2.GatherVector256(upperRow, first, 4).AsByte();
                    b = Avx2.GatherVector256(upperRow, second, 4).AsByte();
                    c = Avx2.GatherVector256(lowerRow, first, 4).AsByte();
                    d = Avx2.GatherVector256(lowerRow, second, 4).AsByte();
                }
                // Each pixel's weight across, in all four of its channels, in the order that unpacking gives them.
                var across = Vector256.Create(acrosses.Slice(x, Lanes)).AsUInt32() * 0x10001u;
                var (right, rightHigh) = (
                    Avx2.UnpackLow(across, across).AsUInt16(),
                    Avx2.UnpackHigh(across, across).AsUInt16()
                );
                var (left, leftHigh) = (sixteen - right, sixteen - rightHigh);
                var low = Smooth(
                    Avx2.UnpackLow(a, Zero),
                    Avx2.UnpackLow(b, Zero),
                    Avx2.UnpackLow(c, Zero),
                    Avx2.UnpackLow(d, Zero),
                    left,
                    right
                );
                var high = Smooth(
                    Avx2.UnpackHigh(a, Zero),
                    Avx2.UnpackHigh(b, Zero),
                    Avx2.UnpackHigh(c, Zero),
                    Avx2.UnpackHigh(d, Zero),
                    leftHigh,
                    rightHigh
                );
                if (scale != 256)
                    (low, high) = (low * by >>> 8, high * by >>> 8);
                Over(row.Slice(x, Lanes), low, high);
            }
        }
        for (; x < row.Length; x++)
        {
            var (first, second) = (firsts[x], seconds[x]);
            var smoothed = Smoothed(
                upper[first],
                upper[second],
                lower[first],
                lower[second],
                (uint)acrosses[x],
                (uint)down
            );
            row[x] = Over(row[x], Scaled(smoothed, scale));
        }

        Vector256<ushort> Smooth(
            Vector256<byte> a,
            Vector256<byte> b,
            Vector256<byte> c,
            Vector256<byte> d,
            Vector256<ushort> left,
            Vector256<ushort> right
        ) =>
            (
                (a.AsUInt16() * left + b.AsUInt16() * right) * above
                + (c.AsUInt16() * left + d.AsUInt16() * right) * below
            ) >>> 8;
    }

    /// <summary>For each pixel of a stretch of a row, the two columns of the image that it is smoothed from, and how far across.</summary>
    private readonly ref struct Columns(Span<int> firsts, Span<int> seconds, Span<int> across)
    {
        [ThreadStatic]
        private static int[]? kept;

        public Span<int> Firsts { get; } = firsts;

        public Span<int> Seconds { get; } = seconds;

        public Span<int> Across { get; } = across;

        /// <summary>Where the pixels of the stretch fall, stepping on from its first in fixed point, as Skia does.</summary>
        public static Columns Find(int width, SKMatrix toImage, int left, int count)
        {
            if (kept is null || kept.Length < 3 * count)
                kept = new int[Math.Max(3 * count, 2 * (kept?.Length ?? 0))];
            var columns = new Columns(kept.AsSpan(0, count), kept.AsSpan(count, count), kept.AsSpan(2 * count, count));
            var (fx, step) = (0L, ToFractional(toImage.ScaleX));
            for (var x = 0; x < count; x++, fx += step)
            {
                if (x % Stretch == 0)
                    fx = ToFractional((left + x + 0.5f) * toImage.ScaleX + toImage.TransX) - Half;
                var at = (int)(fx >> 16);
                columns.Firsts[x] = Clamp(at >> 16, width);
                columns.Seconds[x] = Clamp(at + 65536 >> 16, width);
                columns.Across[x] = at >> 12 & 15;
            }
            return columns;
        }
    }

    /// <summary>
    /// How many pixels of a row Skia smooths from one point that it maps: it maps the next afresh, rather than stepping on
    /// from the last, which may round apart.
    /// </summary>
    private const int Stretch = 127;

    /// <summary>Half a pixel, in 32.32 fixed point.</summary>
    private const long Half = 1L << 31;

    private static long ToFractional(float value) => (long)(value * 4294967296f);

    private static int Clamp(int at, int length) => Math.Clamp(at, 0, length - 1);

    private static uint Smoothed(uint a, uint b, uint c, uint d, uint across, uint down)
    {
        var result = 0u;
        for (var shift = 0; shift < 32; shift += 8)
        {
            var top = (a >> shift & 0xff) * (16 - across) + (b >> shift & 0xff) * across;
            var bottom = (c >> shift & 0xff) * (16 - across) + (d >> shift & 0xff) * across;
            result |= (top * (16 - down) + bottom * down) >> 8 << shift;
        }
        return result;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Scaled(uint pixel, uint scale) =>
        ((pixel & 0xff00ff) * scale >> 8 & 0xff00ff) | ((pixel >> 8 & 0xff00ff) * scale & 0xff00ff00);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Over(uint beneath, uint source) => source + Scaled(beneath, 256 - (source >> 24));

    /// <summary>Pixels in memory, each row a stride after the last.</summary>
    private readonly ref struct Pixels(Span<uint> pixels, int stride, int width, int height)
    {
        private readonly Span<uint> pixels = pixels;

        public int Width => width;

        public int Height => height;

        public Span<uint> Row(int y) => pixels.Slice(y * stride, width);
    }
}
