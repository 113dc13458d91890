using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>
/// Draws a turned image, smoothed, over pixels in memory, coming out bit for bit as Skia's own drawing of it does, in
/// a fraction of the time: sixteen pixels at a time, and none at all where every pixel that they would be smoothed
/// from is clear.
/// </summary>
/// <remarks>
/// Skia takes each pixel's centre to the image in single precision, first the row's part and then the column's, each
/// multiplied and then added. It finds the four pixels round the point and its place between them in sixteen bits of
/// a pixel, and blends each channel across and then down in sixteen-bit numbers, halving round to stay in range. It
/// scales the result by the strength in 255ths, and lays it over the pixel beneath, rounding each division by 255 to
/// the next 256th. It is public to be checked against Skia's own drawing. Its loops are compiled fully at once: as first
/// compiled, with nothing inlined, they took three times as long as Skia until the runtime compiled them again.
/// </remarks>
public static class TurnBlend
{
    private const int Lanes = 16;

    /// <summary>The strength at which nothing is scaled: one more than the most in 255ths.</summary>
    private const ushort Whole = 256;

    /// <summary>For each pixel of eight, in each half, its first two channels, widened; then its last two.</summary>
    private static readonly Vector256<byte> FirstTwo = Vector256.Create(Spread(0, 1));
    private static readonly Vector256<byte> LastTwo = Vector256.Create(Spread(2, 3));

    /// <summary>
    /// How far round the points of a group of pixels its smoothing may reach, in the image's pixels, with room for
    /// rounding: the two pixels on either side of a point lie within one of it.
    /// </summary>
    private const int Margin = 2;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>Made once for each image drawn, as it is first drawn.</summary>
    private static readonly ConditionalWeakTable<SKImage, HeldBlocks> heldBlocks = new();

    [ThreadStatic]
    private static SKPixmap? imagePixels;

    [ThreadStatic]
    private static SKPixmap? surfacePixels;

    /// <summary>
    /// Whether the processor has the vectors to draw with, and is one on which Skia rounds as described; elsewhere
    /// Skia draws.
    /// </summary>
    public static bool IsFast => Avx2.IsSupported;

    /// <summary>
    /// Draws an image through the canvas's matrix, smoothed, straight into the surface's pixels, just as Skia would
    /// within the canvas's clip; false where it cannot, having drawn nothing. Outside what the image touches, a pixel
    /// comes out as it was.
    /// </summary>
    /// <param name="clip">
    /// The canvas's clip: these disjoint rectangles within one rectangle, or that one rectangle where there are none.
    /// </param>
    public static bool TryDraw(
        SKSurface surface,
        SKImage image,
        ReadOnlySpan<SKRectI> clip,
        SKSamplingOptions sampling,
        SKPaint? paint
    )
    {
        if (
            !IsFast
            || sampling != Smooth
            || paint is { ColorFilter: not null } or { BlendMode: not SKBlendMode.SrcOver }
        )
            return false;
        var canvas = surface.Canvas;
        var toWindow = canvas.TotalMatrix;
        // Looked at afresh for each picture, and kept, so that an idle frame allocates nothing for them.
        var (from, to) = (imagePixels ??= new SKPixmap(), surfacePixels ??= new SKPixmap());
        if (!image.PeekPixels(from) || !surface.PeekPixels(to))
            return false;
        if (from is not { ColorType: SKColorType.Bgra8888, AlphaType: SKAlphaType.Premul })
            return false;
        if (
            to is not { ColorType: SKColorType.Bgra8888 }
            || to.RowBytes % 4 != 0
            || !toWindow.TryInvert(out var toImage)
        )
            return false;
        var pixels = from.GetPixelSpan<uint>();
        var size = from.Info.Size;
        if (!Fits(pixels, size))
            return false;
        if (!heldBlocks.TryGetValue(image, out var held))
            heldBlocks.AddOrUpdate(image, held = new HeldBlocks(pixels, size.Width, size.Height));

        // Within its rectangles, the clip's bounds are those of the rectangle that they lie in.
        var bounds = SKRectI.Intersect(
            canvas.DeviceClipBounds,
            SKRectI.Ceiling(toWindow.MapRect(from.Info.Rect), outwards: true)
        );
        var window = new Window(to.GetPixelSpan<uint>(), to.RowBytes / 4, to.Width);
        Draw(
            window,
            pixels,
            held,
            size,
            toImage,
            SKRectI.Intersect(bounds, to.Info.Rect),
            clip,
            paint?.ColorF.Alpha ?? 1
        );
        return true;
    }

    /// <summary>
    /// Whether an image can be drawn so: with no pixel in its outermost rows and columns, so that beyond its edges it
    /// comes out clear.
    /// </summary>
    private static bool Fits(ReadOnlySpan<uint> image, SKSizeI size)
    {
        var (width, height) = (size.Width, size.Height);
        if (width < 2 || height < 2 || image.Length != width * height)
            return false;
        if (image[..width].ContainsAnyExcept(0u) || image[^width..].ContainsAnyExcept(0u))
            return false;
        for (var y = 1; y < height - 1; y++)
        {
            if (image[y * width] != 0 || image[y * width + width - 1] != 0)
                return false;
        }
        return true;
    }

    /// <summary>Draws the image over a part of the window, as Skia would through the matrix at that strength.</summary>
    /// <param name="image">
    /// Premultiplied pixels, each channel no more than its alpha, row after row with no gap, clear all round: see
    /// <see cref="Fits"/>.
    /// </param>
    /// <param name="toImage">Maps the window's pixels to the image's.</param>
    /// <param name="rect">The window's pixels to draw in; the image is clear beyond its own edges.</param>
    /// <param name="clip">Disjoint rectangles outside which nothing is drawn; none lets everything through.</param>
    /// <param name="strength">The paint's alpha, from none to all.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static unsafe void Draw(
        Window window,
        ReadOnlySpan<uint> image,
        HeldBlocks held,
        SKSizeI size,
        SKMatrix toImage,
        SKRectI rect,
        ReadOnlySpan<SKRectI> clip,
        float strength
    )
    {
        var scale = strength < 1 ? (ushort)(strength * 255 + 0.5f) : Whole;
        Span<int> edges = stackalloc int[2 * clip.Length + 2];
        Span<(int Left, int Right)> runs = stackalloc (int, int)[clip.Length + 1];
        fixed (uint* pixels = image)
        {
            var source = new Source(pixels, size);
            var count = ClipRuns.Bands(clip, rect, edges);
            for (var band = 0; band + 1 < count; band++)
            {
                var found = ClipRuns.Runs(clip, rect, edges[band], runs);
                for (var y = edges[band]; y < edges[band + 1]; y++)
                {
                    var centre = y + 0.5f;
                    var (u, v) = (toImage.TransX + centre * toImage.SkewX, toImage.TransY + centre * toImage.ScaleY);
                    var (left, right) = Within(u, v, toImage, size);
                    var row = window.Row(y);
                    foreach (var run in runs[..found])
                    {
                        var (from, to) = (Math.Max(run.Left, left), Math.Min(run.Right, right));
                        if (from >= to)
                            continue;
                        // Beyond the stretch a pixel comes out as it was, so it is widened to whole groups where it can be.
                        to = Math.Min(run.Right, to + Short(to - from));
                        from = Math.Max(run.Left, from - Short(to - from));
                        DrawRun(row, source, held, u, v, toImage, from, to, scale);
                    }
                }
            }
        }
    }

    /// <summary>Draws a stretch of a row sixteen pixels at a time, the last of them drawn aside and only in part put back.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void DrawRun(
        Span<uint> row,
        in Source source,
        HeldBlocks held,
        float u,
        float v,
        SKMatrix toImage,
        int from,
        int to,
        ushort scale
    )
    {
        var x = from;
        for (; x + Lanes <= to; x += Lanes)
        {
            // Where all that sixteen pixels would be smoothed from is clear, they come out as they were: that is
            // found from the blocks of the image that they lie over, without fetching a pixel.
            var (first, last) = (x + 0.5f, x + Lanes - 0.5f);
            var (left, right) = (u + first * toImage.ScaleX, u + last * toImage.ScaleX);
            var (top, bottom) = (v + first * toImage.SkewY, v + last * toImage.SkewY);
            if (
                held.Holds(
                    (int)MathF.Floor(MathF.Min(left, right)) - Margin,
                    (int)MathF.Floor(MathF.Min(top, bottom)) - Margin,
                    (int)MathF.Floor(MathF.Max(left, right)) + Margin,
                    (int)MathF.Floor(MathF.Max(top, bottom)) + Margin
                )
            )
                DrawSixteen(row.Slice(x, Lanes), source, u, v, toImage, x, scale);
        }
        if (x == to)
            return;
        if (row.Length >= Lanes)
        {
            var start = Math.Min(x, row.Length - Lanes);
            Span<uint> aside = stackalloc uint[Lanes];
            row.Slice(start, Lanes).CopyTo(aside);
            DrawSixteen(aside, source, u, v, toImage, start, scale);
            aside[(x - start)..(to - start)].CopyTo(row[x..to]);
            return;
        }
        for (; x < to; x++)
            row[x] = Over(
                row[x],
                source.Sample(u + (x + 0.5f) * toImage.ScaleX, v + (x + 0.5f) * toImage.SkewY),
                scale
            );
    }

    /// <summary>How many pixels a stretch falls short of a whole number of groups.</summary>
    private static int Short(int length) => (Lanes - length % Lanes) % Lanes;

    /// <summary>
    /// The stretch of a row whose centres fall within a pixel of the image; beyond it every pixel smoothed from lies on
    /// the image's clear edge, or is clamped to it.
    /// </summary>
    private static (int Left, int Right) Within(float u, float v, SKMatrix toImage, SKSizeI size)
    {
        var (left, right) = Within(u, toImage.ScaleX, size.Width, int.MinValue, int.MaxValue);
        return Within(v, toImage.SkewY, size.Height, left, right);
    }

    private static (int Left, int Right) Within(double start, double step, int length, int left, int right)
    {
        const double Slack = 1;
        if (Math.Abs(step) < 1e-9)
            return start >= -Slack && start <= length + Slack ? (left, right) : (left, left);
        var (from, to) = ((-Slack - start) / step - 0.5, (length + Slack - start) / step - 0.5);
        if (from > to)
            (from, to) = (to, from);
        var (first, last) = (Math.Max(left, Math.Floor(from) - 1), Math.Min(right, Math.Ceiling(to) + 2));
        return first < last ? ((int)first, (int)last) : (left, left);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void DrawSixteen(
        Span<uint> pixels,
        in Source source,
        float u,
        float v,
        SKMatrix toImage,
        int x,
        ushort scale
    )
    {
        var centres = Vector256.Create((float)x) + Vector256.Create(0.5f, 1.5f, 2.5f, 3.5f, 4.5f, 5.5f, 6.5f, 7.5f);
        var more = centres + Vector256.Create(8f);
        var (across, down) = (Vector256.Create(toImage.ScaleX), Vector256.Create(toImage.SkewY));
        var (us, vs) = (Vector256.Create(u), Vector256.Create(v));
        var (qx, qy) = (Fixed(us + centres * across), Fixed(vs + centres * down));
        var (moreX, moreY) = (Fixed(us + more * across), Fixed(vs + more * down));
        var (topLeft, topRight, bottomLeft, bottomRight) = source.Gather(qx, qy);
        var (moreTopLeft, moreTopRight, moreBottomLeft, moreBottomRight) = source.Gather(moreX, moreY);
        var any = topLeft | topRight | bottomLeft | bottomRight;
        if ((any | moreTopLeft | moreTopRight | moreBottomLeft | moreBottomRight) == Vector256<uint>.Zero)
            return;

        var half = Vector256.Create(0x8000);
        var (tx, ty) = (Pack(qx ^ half, moreX ^ half), Pack(qy ^ half, moreY ^ half));
        var (upperLeft, upperLeftNext) = Channels(topLeft, moreTopLeft, FirstTwo);
        var (upperRight, upperRightNext) = Channels(topRight, moreTopRight, FirstTwo);
        var (lowerLeft, lowerLeftNext) = Channels(bottomLeft, moreBottomLeft, FirstTwo);
        var (lowerRight, lowerRightNext) = Channels(bottomRight, moreBottomRight, FirstTwo);
        var first = Down(Across(upperLeft, upperRight, tx), Across(lowerLeft, lowerRight, tx), ty);
        var second = Down(Across(upperLeftNext, upperRightNext, tx), Across(lowerLeftNext, lowerRightNext, tx), ty);
        (upperLeft, upperLeftNext) = Channels(topLeft, moreTopLeft, LastTwo);
        (upperRight, upperRightNext) = Channels(topRight, moreTopRight, LastTwo);
        (lowerLeft, lowerLeftNext) = Channels(bottomLeft, moreBottomLeft, LastTwo);
        (lowerRight, lowerRightNext) = Channels(bottomRight, moreBottomRight, LastTwo);
        var third = Down(Across(upperLeft, upperRight, tx), Across(lowerLeft, lowerRight, tx), ty);
        var alpha = Down(Across(upperLeftNext, upperRightNext, tx), Across(lowerLeftNext, lowerRightNext, tx), ty);
        if (scale != Whole)
        {
            var by = Vector256.Create(scale);
            (first, second, third, alpha) = (
                Div255(first * by),
                Div255(second * by),
                Div255(third * by),
                Div255(alpha * by)
            );
        }

        var (below, belowMore) = (Vector256.Create<uint>(pixels[..8]), Vector256.Create<uint>(pixels[8..]));
        var keep = Vector256.Create((ushort)255) - alpha;
        var (firstBelow, secondBelow) = Channels(below, belowMore, FirstTwo);
        var (thirdBelow, alphaBelow) = Channels(below, belowMore, LastTwo);
        var low = first + Div255(firstBelow * keep) | second + Div255(secondBelow * keep) << 8;
        var high = third + Div255(thirdBelow * keep) | alpha + Div255(alphaBelow * keep) << 8;
        Avx2.UnpackLow(low, high).AsUInt32().CopyTo(pixels);
        Avx2.UnpackHigh(low, high).AsUInt32().CopyTo(pixels[8..]);
    }

    /// <summary>Where eight points fall, in 65,536ths of a pixel, less half a pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<int> Fixed(Vector256<float> at) =>
        Avx.ConvertToVector256Int32WithTruncation(Avx.RoundToNegativeInfinity(at * 65536f + Vector256.Create(0.5f)))
        - Vector256.Create(32768);

    /// <summary>Across a row of four pixels, in sixteen bits with one to spare, halved with rounding.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Across(Vector256<ushort> left, Vector256<ushort> right, Vector256<short> t)
    {
        var width = (right - left) << 7;
        var middle = (right + left) << 7;
        return (Avx2.MultiplyHighRoundScale(t, width.AsInt16()).AsUInt16() + middle + Vector256<ushort>.One) >>> 1;
    }

    /// <summary>Between the two rows, down to eight bits with rounding.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Down(Vector256<ushort> top, Vector256<ushort> bottom, Vector256<short> t)
    {
        var width = bottom - top;
        var middle = bottom + top;
        return (Avx2.MultiplyHighRoundScale(t, width.AsInt16()).AsUInt16() + middle + Vector256.Create((ushort)0x80))
            >>> 8;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Div255(Vector256<ushort> value) => (value + Vector256.Create((ushort)255)) >>> 8;

    /// <summary>The low sixteen bits of each of sixteen numbers, in the order that <see cref="Channels"/> gives.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<short> Pack(Vector256<int> first, Vector256<int> second) =>
        Avx2.PackSignedSaturate(first << 16 >> 16, second << 16 >> 16);

    /// <summary>Two channels of sixteen pixels, each widened to sixteen bits, in the order that <see cref="Pack"/> gives.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<ushort>, Vector256<ushort>) Channels(
        Vector256<uint> first,
        Vector256<uint> second,
        Vector256<byte> pick
    )
    {
        var (picked, more) = (
            Avx2.Shuffle(first.AsByte(), pick).AsUInt64(),
            Avx2.Shuffle(second.AsByte(), pick).AsUInt64()
        );
        return (Avx2.UnpackLow(picked, more).AsUInt16(), Avx2.UnpackHigh(picked, more).AsUInt16());
    }

    /// <summary>Picks two channels of each of four pixels out of sixteen bytes, each into the low byte of sixteen bits.</summary>
    private static byte[] Spread(int channel, int next)
    {
        var picks = new byte[32];
        for (var half = 0; half < 2; half++)
        for (var pixel = 0; pixel < 4; pixel++)
        {
            var at = half * 16 + 2 * pixel;
            (picks[at], picks[at + 1]) = ((byte)(4 * pixel + channel), 0x80);
            (picks[at + 8], picks[at + 9]) = ((byte)(4 * pixel + next), 0x80);
        }
        return picks;
    }

    private static uint Over(uint beneath, (int B, int G, int R, int A) source, ushort scale)
    {
        if (scale != Whole)
            source = (
                Div255(source.B * scale),
                Div255(source.G * scale),
                Div255(source.R * scale),
                Div255(source.A * scale)
            );
        var keep = 255 - source.A;
        var (b, g) = (
            source.B + Div255((int)(beneath & 0xff) * keep),
            source.G + Div255((int)(beneath >> 8 & 0xff) * keep)
        );
        var (r, a) = (
            source.R + Div255((int)(beneath >> 16 & 0xff) * keep),
            source.A + Div255((int)(beneath >> 24) * keep)
        );
        return (uint)(b | g << 8 | r << 16 | a << 24);
    }

    private static int Div255(int value) => (value + 255) >> 8;

    /// <summary>Pixels in memory, each row a stride after the last.</summary>
    private readonly ref struct Window(Span<uint> pixels, int stride, int width)
    {
        private readonly Span<uint> pixels = pixels;

        public Span<uint> Row(int y) => pixels.Slice(y * stride, width);
    }

    /// <summary>The image's pixels, on which the processor's gathering of several at once can be let loose.</summary>
    private readonly unsafe struct Source(uint* pixels, SKSizeI size)
    {
        /// <summary>
        /// The four pixels round each of eight points, found as <see cref="Fixed"/> gives them. The two of a row are
        /// fetched as one: where a point lies beyond the image's edge, both are on its clear edge, or one of them is on
        /// the clear edge of the row before or after.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public (Vector256<uint>, Vector256<uint>, Vector256<uint>, Vector256<uint>) Gather(
            Vector256<int> qx,
            Vector256<int> qy
        )
        {
            var (width, height) = (size.Width, size.Height);
            var left = Vector256.Min(Vector256.Max(qx >> 16, Vector256.Create(-1)), Vector256.Create(width - 1));
            var (row, lastRow) = (qy >> 16, Vector256.Create(height - 1));
            var top = Vector256.Min(Vector256.Max(row, Vector256<int>.Zero), lastRow);
            var bottom = Vector256.Min(Vector256.Max(row + Vector256<int>.One, Vector256<int>.Zero), lastRow);
            var (rows, last) = (Vector256.Create(width), Vector256.Create(width * height - 2));
            var upper = Vector256.Min(Vector256.Max(top * rows + left, Vector256<int>.Zero), last);
            var lower = Vector256.Min(Vector256.Max(bottom * rows + left, Vector256<int>.Zero), last);
            var (upperLeft, upperRight) = Pairs(upper);
            var (lowerLeft, lowerRight) = Pairs(lower);
            return (upperLeft, upperRight, lowerLeft, lowerRight);
        }

        /// <summary>The pixel at each place and the one after it.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private (Vector256<uint>, Vector256<uint>) Pairs(Vector256<int> at)
        {
            var first = Avx2.GatherVector256((long*)pixels, at.GetLower(), 4).AsSingle();
            var second = Avx2.GatherVector256((long*)pixels, at.GetUpper(), 4).AsSingle();
            // Evens and odds come out as the first, second, fifth and sixth of each, then the rest.
            var (evens, odds) = (Avx.Shuffle(first, second, 0b10_00_10_00), Avx.Shuffle(first, second, 0b11_01_11_01));
            return (InOrder(evens), InOrder(odds));
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector256<uint> InOrder(Vector256<float> mixed) =>
            Avx2.Permute4x64(mixed.AsUInt64(), 0b11_01_10_00).AsUInt32();

        /// <summary>One point, as <see cref="Gather"/> and the blending of its channels take eight.</summary>
        public (int, int, int, int) Sample(float u, float v)
        {
            var (qx, qy) = ((int)MathF.Floor(65536f * u + 0.5f) - 32768, (int)MathF.Floor(65536f * v + 0.5f) - 32768);
            var (sx, sy) = (qx >> 16, qy >> 16);
            var (left, right) = (Math.Clamp(sx, 0, size.Width - 1), Math.Clamp(sx + 1, 0, size.Width - 1));
            var (top, bottom) = (
                Math.Clamp(sy, 0, size.Height - 1) * size.Width,
                Math.Clamp(sy + 1, 0, size.Height - 1) * size.Width
            );
            var (tx, ty) = ((short)(qx ^ 0x8000), (short)(qy ^ 0x8000));
            var (a, b, c, d) = (pixels[top + left], pixels[top + right], pixels[bottom + left], pixels[bottom + right]);
            return (Channel(0), Channel(8), Channel(16), Channel(24));

            int Channel(int shift)
            {
                var upper = Across((ushort)(a >> shift & 0xff), (ushort)(b >> shift & 0xff), tx);
                var lower = Across((ushort)(c >> shift & 0xff), (ushort)(d >> shift & 0xff), tx);
                var width = (short)(lower - upper);
                return (ushort)(Scaled(ty, width) + (ushort)(lower + upper) + 0x80) >> 8;
            }
        }

        private static ushort Across(ushort left, ushort right, short t)
        {
            var width = (short)((right - left) << 7);
            var middle = (ushort)((right + left) << 7);
            return (ushort)((ushort)(Scaled(t, width) + middle + 1) >> 1);
        }

        private static short Scaled(short a, short b) => (short)((a * b + (1 << 14)) >> 15);
    }
}
