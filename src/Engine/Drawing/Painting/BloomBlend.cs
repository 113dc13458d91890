using System.Runtime.Intrinsics;
using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>
/// Lays the bloom's thumbnail, enlarged and smoothed, over pixels in memory, coming out bit for bit as Skia's own
/// drawing of it does, in a fifth of the time: the thumbnail is enlarged some eight times, so two of its rows are
/// blended once for a row of the window, four columns at a time; where each pixel of a run falls between two columns
/// of that is found once for all the rows of a band of the clip; and then the pixels are laid several at a time.
/// </summary>
/// <remarks>
/// Skia smooths in sixteenths. It steps a pixel's position in the thumbnail by adding the step to the last one, and
/// works out the position afresh at the start of each run of a row that it paints and every 127 pixels into it; a
/// position stepped otherwise can tip into the next sixteenth. The runs are a row's stretches within the clip, which
/// Skia merges where they touch. It is public to be checked against Skia's own drawing.
/// </remarks>
public static partial class BloomBlend
{
    /// <summary>How many pixels Skia works out in one go before it works the position out afresh.</summary>
    private const int Chunk = 127;

    private const long One = 1L << 32;
    private const ulong Channels = 0x00ff00ff00ff00ff;

    /// <summary>A number of sixteen bits, times this, in each of the four channels.</summary>
    private const ulong EachChannel = 0x0001000100010001;

    /// <summary>Where the pixels of the run being laid fall in the thumbnail; one for each thread that lays one.</summary>
    [ThreadStatic]
    private static Places? places;

    /// <summary>
    /// Whether the processor lays several pixels at once, in which case it is faster than Skia; one at a time, it is
    /// not.
    /// </summary>
    public static bool IsFast => Blocks.Width > 0;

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
        if (places is null || places.Length < rect.Width)
            places = new Places(Math.Max(rect.Width, window.Width));
        var count = ClipRuns.Bands(clip, rect, edges);
        var columns = Reach(toThumbnail, rect, size.Width);
        for (var band = 0; band + 1 < count; band++)
        {
            var (top, bottom) = (edges[band], edges[band + 1]);
            var found = ClipRuns.Runs(clip, rect, top, runs);
            foreach (var (left, right) in runs[..found])
            {
                // A run's pixels fall at the same places in the thumbnail's columns in every row of the band.
                var run = places.Of(right - left);
                Find(run, toThumbnail, left, size.Width);
                var blocks = Blocks.Group(run, blended.Length);
                for (var y = top; y < bottom; y++)
                {
                    var mixed = Mix(thumbnail, size, toThumbnail, y, columns, blended);
                    var pixels = target.Slice(y * window.Width + left, right - left);
                    for (var x = Blocks.Lay(pixels, mixed, run, blocks); x < pixels.Length; x++)
                        pixels[x] = LayOne(pixels[x], mixed, run, x);
                }
            }
        }
    }

    private static SKRectI Nearest(SKRect rect) =>
        new(Round(rect.Left), Round(rect.Top), Round(rect.Right), Round(rect.Bottom));

    private static int Round(float value) => (int)MathF.Floor(value + 0.5f);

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
        var column = columns.First;
        if (IsFast)
        {
            // The column repeated at the left end; then four at a time, up to the one repeated at the right.
            if (column == 0)
                blended[column++] = Spread(above[0]) * keep + Spread(below[0]) * take;
            var (keeps, takes) = (Vector256.Create((ushort)keep), Vector256.Create((ushort)take));
            for (; column + 3 <= Math.Min(columns.Last, size.Width); column += 4)
            {
                var (upperLeft, upperRight) = Vector128.Widen(
                    Vector128.Create<uint>(above.Slice(column - 1, 4)).AsByte()
                );
                var (lowerLeft, lowerRight) = Vector128.Widen(
                    Vector128.Create<uint>(below.Slice(column - 1, 4)).AsByte()
                );
                var mixed =
                    Vector256.Create(upperLeft, upperRight) * keeps + Vector256.Create(lowerLeft, lowerRight) * takes;
                mixed.AsUInt64().CopyTo(blended.Slice(column, 4));
            }
        }
        for (; column <= columns.Last; column++)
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

    /// <summary>Where each pixel of a run, from its left end on, falls in the thumbnail's columns, as Skia steps it.</summary>
    private static void Find(Run run, SKMatrix toThumbnail, int left, int width)
    {
        var step = (long)(toThumbnail.ScaleX * (float)One);
        for (var start = 0; start < run.Length; start += Chunk)
        {
            var position = Start(left + start, toThumbnail.ScaleX, toThumbnail.TransX);
            var end = Math.Min(run.Length, start + Chunk);
            var x = start;
            if (IsFast)
            {
                for (; x + 8 <= end; x += 8, position += 8 * step)
                    FindEight(run, x, position, step, width);
            }
            for (; x < end; x++, position += step)
            {
                var (first, second, weight) = Sixteenths(position, width);
                // Counted from the column repeated at the left end.
                (run.Firsts[x], run.Seconds[x], run.Weights[x]) = (first + 1, second + 1, (ulong)weight * EachChannel);
            }
        }
    }

    /// <summary>
    /// Where eight pixels of a run fall in the thumbnail's columns, as <see cref="Sixteenths"/> works each out: their
    /// positions are stepped by multiplying, which comes out the same as adding, in whole numbers.
    /// </summary>
    private static void FindEight(Run run, int x, long position, long step, int width)
    {
        var (left, right) = (
            Vector256.Create(position) + Vector256.Create(0, step, 2 * step, 3 * step),
            Vector256.Create(position) + Vector256.Create(4 * step, 5 * step, 6 * step, 7 * step)
        );
        var fixedPoint = Vector256.Narrow(
            Vector256.ShiftRightArithmetic(left, 16),
            Vector256.ShiftRightArithmetic(right, 16)
        );
        var (one, last) = (Vector256<int>.One, Vector256.Create(width - 1));
        var first = Vector256.Clamp(Vector256.ShiftRightArithmetic(fixedPoint, 16), Vector256<int>.Zero, last);
        var second = Vector256.Clamp(
            Vector256.ShiftRightArithmetic(fixedPoint + Vector256.Create(0x10000), 16),
            Vector256<int>.Zero,
            last
        );
        // Counted from the column repeated at the left end.
        (first + one).CopyTo(run.Firsts.Slice(x, 8));
        (second + one).CopyTo(run.Seconds.Slice(x, 8));
        var (lower, upper) = Vector256.Widen(Vector256.ShiftRightArithmetic(fixedPoint, 12) & Vector256.Create(0xf));
        (lower.AsUInt64() * EachChannel).CopyTo(run.Weights.Slice(x, 4));
        (upper.AsUInt64() * EachChannel).CopyTo(run.Weights.Slice(x + 4, 4));
    }

    /// <summary>Lays a pixel's glow over it.</summary>
    private static uint LayOne(uint pixel, ReadOnlySpan<ulong> mixed, Run run, int x)
    {
        var weight = run.Weights[x] & 0xffff;
        var glow = Pack(((mixed[run.Firsts[x]] * (16 - weight) + mixed[run.Seconds[x]] * weight) >> 8) & Channels);
        return glow + Pack(((Spread(pixel) * (256 - (glow >> 24))) >> 8) & Channels);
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

    /// <summary>Room for where the pixels of a run fall in the thumbnail's columns, and for its blocks.</summary>
    private sealed class Places(int length)
    {
        private readonly int[] firsts = new int[length];
        private readonly int[] seconds = new int[length];
        private readonly ulong[] weights = new ulong[length];
        private readonly Blocks.Wide[] wide = new Blocks.Wide[Blocks.Width == 8 ? length / 8 : 0];
        private readonly Blocks.Narrow[] narrow = new Blocks.Narrow[Blocks.Width == 4 ? length / 4 : 0];

        public int Length => firsts.Length;

        public Run Of(int length) =>
            new(firsts.AsSpan(0, length), seconds.AsSpan(0, length), weights.AsSpan(0, length), wide, narrow);
    }

    /// <summary>Where each pixel of a run falls in the thumbnail's columns.</summary>
    /// <param name="Firsts">The blended column on the left of each, counted from the one repeated at the left end.</param>
    /// <param name="Seconds">The one on its right; the same at the right end.</param>
    /// <param name="Weights">How far each lies towards the second, in sixteenths, in each channel.</param>
    /// <param name="Wide">The same for each block of eight pixels, where the processor lays eight at a time.</param>
    /// <param name="Narrow">And for each block of four, where it lays four.</param>
    private readonly ref struct Run(
        Span<int> Firsts,
        Span<int> Seconds,
        Span<ulong> Weights,
        Span<Blocks.Wide> Wide,
        Span<Blocks.Narrow> Narrow
    )
    {
        public Span<int> Firsts { get; } = Firsts;
        public Span<int> Seconds { get; } = Seconds;
        public Span<ulong> Weights { get; } = Weights;
        public Span<Blocks.Wide> Wide { get; } = Wide;
        public Span<Blocks.Narrow> Narrow { get; } = Narrow;

        public int Length => Firsts.Length;
    }
}
