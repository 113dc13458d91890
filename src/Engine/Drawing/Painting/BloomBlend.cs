using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>
/// Lays the bloom's thumbnail, enlarged and smoothed, over pixels in memory, coming out bit for bit as Skia's own
/// drawing of it does, in some two thirds of the time: the thumbnail is enlarged some eight times, so two of its rows
/// are blended once for a row of the window, and each pixel then only between two columns of that, four at a time.
/// </summary>
/// <remarks>
/// Skia smooths in sixteenths. It steps a pixel's position in the thumbnail by adding the step to the last one, and
/// works out the position afresh at the start of each run of a row that it paints and every 127 pixels into it; a
/// position stepped otherwise can tip into the next sixteenth. The runs are a row's stretches within the clip, which
/// Skia merges where they touch. It is public to be checked against Skia's own drawing.
/// </remarks>
public static class BloomBlend
{
    /// <summary>How many pixels Skia works out in one go before it works the position out afresh.</summary>
    private const int Chunk = 127;

    private const long One = 1L << 32;
    private const ulong Channels = 0x00ff00ff00ff00ff;

    /// <summary>
    /// Whether the processor lays four pixels at once, in which case it is faster than Skia; one at a time, it is not.
    /// </summary>
    public static bool IsFast => Vector256.IsHardwareAccelerated;

    /// <summary>Lays the thumbnail over the pixels that Skia would paint of a part of the window, within the clip.</summary>
    /// <param name="target">Premultiplied pixels, row after row.</param>
    /// <param name="thumbnail">Premultiplied pixels, each channel no more than its alpha.</param>
    /// <param name="toWindow">Maps the thumbnail's pixels to the target's: a scale and a shift.</param>
    /// <param name="part">Where in the window the thumbnail is laid.</param>
    /// <param name="clip">Disjoint rectangles outside which nothing is laid; none lets everything through.</param>
    public static void Lay(
        Span<uint> target,
        SKSizeI window,
        ReadOnlySpan<uint> thumbnail,
        SKSizeI size,
        SKMatrix toWindow,
        SKRect part,
        ReadOnlySpan<SKRectI> clip
    )
    {
        var toThumbnail = toWindow.Invert();
        // Skia draws the part taken to the thumbnail and back, and paints the pixels whose centres fall inside.
        var rect = SKRectI.Intersect(Nearest(toWindow.MapRect(toThumbnail.MapRect(part))), SKRectI.Create(window));
        Span<int> edges = stackalloc int[2 * clip.Length + 2];
        Span<(int Left, int Right)> runs = stackalloc (int, int)[clip.Length + 1];
        Span<ulong> blended = stackalloc ulong[size.Width + 2];
        var count = Bands(clip, rect, edges);
        var columns = Reach(toThumbnail, rect, size.Width);
        for (var band = 0; band + 1 < count; band++)
        {
            var (top, bottom) = (edges[band], edges[band + 1]);
            var found = Runs(clip, rect, top, runs);
            for (var y = top; y < bottom; y++)
            {
                var row = target.Slice(y * window.Width, window.Width);
                var mixed = Mix(thumbnail, size, toThumbnail, y, columns, blended);
                foreach (var (left, right) in runs[..found])
                    LayRun(row, mixed, toThumbnail, left, right);
            }
        }
    }

    private static SKRectI Nearest(SKRect rect) =>
        new(Round(rect.Left), Round(rect.Top), Round(rect.Right), Round(rect.Bottom));

    private static int Round(float value) => (int)MathF.Floor(value + 0.5f);

    /// <summary>The rows at which the clip's rectangles begin or end, within the rectangle, in order.</summary>
    private static int Bands(ReadOnlySpan<SKRectI> clip, SKRectI rect, Span<int> edges)
    {
        var count = 0;
        edges[count++] = rect.Top;
        edges[count++] = rect.Bottom;
        foreach (var part in clip)
        {
            if (part.Top > rect.Top && part.Top < rect.Bottom)
                edges[count++] = part.Top;
            if (part.Bottom > rect.Top && part.Bottom < rect.Bottom)
                edges[count++] = part.Bottom;
        }
        edges[..count].Sort();
        return count;
    }

    /// <summary>The stretches of the rectangle's row that lie within the clip, merged where they touch, left to right.</summary>
    private static int Runs(ReadOnlySpan<SKRectI> clip, SKRectI rect, int y, Span<(int Left, int Right)> runs)
    {
        if (clip.IsEmpty)
        {
            runs[0] = (rect.Left, rect.Right);
            return rect.Width > 0 ? 1 : 0;
        }
        var count = 0;
        foreach (var part in clip)
        {
            if (y >= part.Top && y < part.Bottom && part.Width > 0)
                runs[count++] = (part.Left, part.Right);
        }
        runs[..count].Sort();
        var merged = 0;
        for (var i = 0; i < count; i++)
        {
            if (merged > 0 && runs[i].Left <= runs[merged - 1].Right)
                runs[merged - 1].Right = Math.Max(runs[merged - 1].Right, runs[i].Right);
            else
                runs[merged++] = runs[i];
        }
        var kept = 0;
        for (var i = 0; i < merged; i++)
        {
            var (left, right) = (Math.Max(runs[i].Left, rect.Left), Math.Min(runs[i].Right, rect.Right));
            if (left < right)
                runs[kept++] = (left, right);
        }
        return kept;
    }

    /// <summary>
    /// The thumbnail's two rows nearest the target's row, blended in sixteenths: a word for each column, and one more
    /// at either end that repeats the column there, in which each channel has sixteen bits.
    /// </summary>
    private static ReadOnlySpan<ulong> Mix(
        ReadOnlySpan<uint> thumbnail,
        SKSizeI size,
        SKMatrix toThumbnail,
        int y,
        (int First, int Last) columns,
        Span<ulong> blended
    )
    {
        var (upper, lower, weight) = Sixteenths(Start(y, toThumbnail.ScaleY, toThumbnail.TransY), size.Height);
        var above = thumbnail.Slice(upper * size.Width, size.Width);
        var below = thumbnail.Slice(lower * size.Width, size.Width);
        var (keep, take) = ((ulong)(16 - weight), (ulong)weight);
        for (var column = columns.First; column <= columns.Last; column++)
        {
            var x = Math.Clamp(column - 1, 0, size.Width - 1);
            blended[column] = Spread(above[x]) * keep + Spread(below[x]) * take;
        }
        return blended;
    }

    /// <summary>
    /// Which of the blended columns, counted from the one repeated at the left end, the pixels of the rectangle's rows
    /// are laid from, with one more on either side.
    /// </summary>
    private static (int First, int Last) Reach(SKMatrix toThumbnail, SKRectI rect, int width)
    {
        var first = (Start(rect.Left, toThumbnail.ScaleX, toThumbnail.TransX) + One) >> 32;
        var last = (Start(rect.Right - 1, toThumbnail.ScaleX, toThumbnail.TransX) + One) >> 32;
        return ((int)Math.Clamp(first - 1, 0, width + 1), (int)Math.Clamp(last + 2, 0, width + 1));
    }

    private static void LayRun(Span<uint> row, ReadOnlySpan<ulong> mixed, SKMatrix toThumbnail, int left, int right)
    {
        var step = (long)(toThumbnail.ScaleX * (float)One);
        // Four pixels at once lie within two neighbouring columns of the thumbnail, when it is enlarged enough.
        var inFours = IsFast && 3 * step < One;
        for (var start = left; start < right; start += Chunk)
        {
            var position = Start(start, toThumbnail.ScaleX, toThumbnail.TransX);
            var end = Math.Min(right, start + Chunk);
            var x = start;
            if (inFours)
            {
                var positions = Vector256.Create(position) + Vector256.Create(0, step, 2 * step, 3 * step);
                for (; x + 4 <= end; x += 4, position += 4 * step, positions += Vector256.Create(4 * step))
                {
                    if (!TryLayFour(row.Slice(x, 4), mixed, position, position + 3 * step, positions))
                        LayEach(row.Slice(x, 4), mixed, position, step);
                }
            }
            LayEach(row[x..end], mixed, position, step);
        }
    }

    private static void LayEach(Span<uint> pixels, ReadOnlySpan<ulong> mixed, long position, long step)
    {
        foreach (ref var pixel in pixels)
        {
            var (first, second, weight) = Columns(mixed, position);
            position += step;
            if ((first | second) == 0)
                continue;
            var glow = Pack(((first * (16 - weight) + second * weight) >> 8) & Channels);
            pixel = glow + Pack(((Spread(pixel) * (256 - (glow >> 24))) >> 8) & Channels);
        }
    }

    /// <summary>
    /// Lays four pixels at once, as <see cref="LayEach"/> would, where they lie within the thumbnail; says whether
    /// they did.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool TryLayFour(
        Span<uint> pixels,
        ReadOnlySpan<ulong> mixed,
        long first,
        long last,
        Vector256<long> positions
    )
    {
        // Counted from the column repeated at the left end.
        var (left, right) = ((int)((first + One) >> 32), (int)((last + One) >> 32));
        if (left < 0 || right + 1 >= mixed.Length || right - left > 1)
            return false;
        var (a, b, c) = (mixed[left], mixed[left + 1], right > left ? mixed[left + 2] : 0);
        if ((a | b | c) == 0)
            return true;
        Vector256<ulong> before,
            after;
        if (right == left)
            (before, after) = (Vector256.Create(a), Vector256.Create(b));
        else
        {
            var isRight = Vector256
                .GreaterThan(
                    Vector256.ShiftRightLogical(positions + Vector256.Create(One), 32),
                    Vector256.Create((long)left)
                )
                .AsUInt64();
            (before, after) = (
                Vector256.ConditionalSelect(isRight, Vector256.Create(b), Vector256.Create(a)),
                Vector256.ConditionalSelect(isRight, Vector256.Create(c), Vector256.Create(b))
            );
        }
        var sixteenths = (Vector256.ShiftRightLogical(positions, 28) & Vector256.Create(0xfL)).AsUInt16();
        var weight = Vector256.Shuffle(
            sixteenths,
            Vector256.Create((ushort)0, 0, 0, 0, 4, 4, 4, 4, 8, 8, 8, 8, 12, 12, 12, 12)
        );
        var glow = (before.AsUInt16() * (Vector256.Create((ushort)16) - weight) + after.AsUInt16() * weight) >> 8;
        var alpha = Vector256.Shuffle(
            glow,
            Vector256.Create((ushort)3, 3, 3, 3, 7, 7, 7, 7, 11, 11, 11, 11, 15, 15, 15, 15)
        );
        var (low, high) = Vector128.Widen(Vector128.Create<uint>(pixels).AsByte());
        var under = Vector256.Create(low, high);
        var laid = glow + ((under * (Vector256.Create((ushort)256) - alpha)) >> 8);
        Vector128.Narrow(laid.GetLower(), laid.GetUpper()).AsUInt32().CopyTo(pixels);
        return true;
    }

    /// <summary>The blended columns on either side of a position, clamped to the thumbnail, and how far between.</summary>
    private static (ulong First, ulong Second, ulong Weight) Columns(ReadOnlySpan<ulong> mixed, long position)
    {
        // Counted from the column repeated at the left end.
        var (first, second, weight) = Sixteenths(position, mixed.Length - 2);
        return (mixed[first + 1], mixed[second + 1], (ulong)weight);
    }

    /// <summary>A pixel's four channels, blue, green, red and alpha, each in sixteen bits of its own.</summary>
    private static ulong Spread(uint pixel) =>
        (pixel & 0xffUL) | (pixel & 0xff00UL) << 8 | (pixel & 0xff0000UL) << 16 | (pixel & 0xff000000UL) << 24;

    /// <summary>Four channels of eight bits, each in sixteen bits of its own, as a pixel.</summary>
    private static uint Pack(ulong channels) =>
        (uint)(channels & 0xff | channels >> 8 & 0xff00 | channels >> 16 & 0xff0000 | channels >> 24 & 0xff000000);

    /// <summary>Where the centre of a pixel falls in the thumbnail, less half a pixel, in 32.32 fixed point.</summary>
    private static long Start(int at, float scale, float shift) =>
        (long)(((at + 0.5f) * scale + shift) * (float)One) - One / 2;

    /// <summary>The two pixels of a row or column of the thumbnail on either side of a position, and how far between.</summary>
    private static (int First, int Second, int Weight) Sixteenths(long position, int count)
    {
        var fixedPoint = (int)(position >> 16);
        return (
            Math.Clamp(fixedPoint >> 16, 0, count - 1),
            Math.Clamp((fixedPoint + 0x10000) >> 16, 0, count - 1),
            (fixedPoint >> 12) & 0xf
        );
    }
}
