using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>Finds the parts of an image that are of one kind, as a few rectangles made of square tiles.</summary>
/// <remarks>It is public for its outline to be checked as Skia clips to it.</remarks>
public static class Patches
{
    /// <summary>Anything fainter changes no colour by more than one step in 255.</summary>
    private const uint FaintestSeen = 0x02000000;
    private const uint FaintestTouch = 0x01000000;
    private const uint OpaqueBlack = 0xff000000;

    /// <summary>Which pixels of each row hold anything, a bit for each, for the thread that finds them.</summary>
    [ThreadStatic]
    private static ulong[]? held;

    /// <summary>Whether a tile of an image is of the kind that is looked for.</summary>
    private interface ITileTest
    {
        bool Belongs(SKRectI tile);
    }

    /// <summary>What holds anything. A foreground or a glow is mostly clear, and blending clear pixels costs as much as any.</summary>
    public static void FindSeen(SKPixmap image, int tile, List<SKRectI> patches) =>
        FindHolding(image, tile, patches, FaintestSeen);

    /// <summary>What holds any pixel that is not wholly clear, and so all that the image can change where it is drawn.</summary>
    public static void FindTouched(SKPixmap image, int tile, List<SKRectI> patches) =>
        FindHolding(image, tile, patches, FaintestTouch);

    /// <summary>What hides all that is behind it.</summary>
    public static void FindSolid(SKPixmap image, int tile, List<SKRectI> patches) =>
        Find(image.Rect, tile, patches, new Solid(Pixels(image), image.Rect));

    /// <summary>Smoothing spreads a pixel into its neighbours, so the pixels round each tile count too.</summary>
    private static void FindHolding(SKPixmap image, int tile, List<SKRectI> patches, uint faintest)
    {
        // Each pixel is looked at once, and a tile then at a few words of bits.
        var holding = new Holding(image.Rect, faintest, Pixels(image));
        Find(image.Rect, tile, patches, holding);
    }

    private static ReadOnlySpan<uint> Pixels(SKPixmap image) => MemoryMarshal.Cast<byte, uint>(image.GetPixelSpan());

    private static void Find<T>(SKRectI whole, int tile, List<SKRectI> patches, T test)
        where T : ITileTest, allows ref struct
    {
        patches.Clear();
        // The patches that end where this row of tiles begins, left to right, which its runs may go on from.
        var across = (whole.Width + tile - 1) / tile;
        Span<int> places = stackalloc int[2 * (across + 1)];
        var (ended, ending, endedCount) = (0, across + 1, 0);
        for (var top = 0; top < whole.Height; top += tile)
        {
            (ended, ending) = (ending, ended);
            var above = places.Slice(ended, endedCount);
            var (endingCount, next) = (0, 0);
            var row = new SKRectI(0, top, 0, Math.Min(top + tile, whole.Height));
            for (var left = 0; left < whole.Width; left += tile)
            {
                var square = row with { Left = left, Right = Math.Min(left + tile, whole.Width) };
                if (test.Belongs(square))
                    row.Right = square.Right;
                else
                {
                    if (row.Width > 0)
                        places[ending + endingCount++] = GoOn(patches, row, above, ref next);
                    row.Left = row.Right = square.Right;
                }
            }
            if (row.Width > 0)
                places[ending + endingCount++] = GoOn(patches, row, above, ref next);
            endedCount = endingCount;
        }
    }

    /// <summary>
    /// Lengthens the patch of the row of tiles above that the run goes on from, or adds the run; gives its place.
    /// </summary>
    private static int GoOn(List<SKRectI> patches, SKRectI run, ReadOnlySpan<int> above, ref int next)
    {
        var all = CollectionsMarshal.AsSpan(patches);
        while (next < above.Length && all[above[next]].Left < run.Left)
            next++;
        if (next < above.Length && all[above[next]].Left == run.Left && all[above[next]].Right == run.Right)
        {
            all[above[next]].Bottom = run.Bottom;
            return above[next++];
        }
        patches.Add(run);
        return patches.Count - 1;
    }

    /// <summary>The patches as one shape.</summary>
    public static SKPath Outline(List<SKRectI> patches)
    {
        // One edge all round, with none between patches: turned, the edges of two patches that meet would be rounded
        // apart, and a pixel whose centre fell between them would be left out of both.
        using var union = new SKPath.OpBuilder();
        foreach (var patch in patches)
        {
            using var builder = new SKPathBuilder();
            builder.AddRect(patch);
            using var rect = builder.Detach();
            union.Add(rect, SKPathOp.Union);
        }
        var outline = new SKPath();
        union.Resolve(outline);
        return outline;
    }

    /// <summary>
    /// Adds a rectangle of a row, or lengthens the one of the row above that it goes on from, looking only at those
    /// from the one at <paramref name="first"/>.
    /// </summary>
    public static void Add(List<SKRectI> patches, SKRectI patch, int first = 0)
    {
        if (patch.Width == 0)
            return;
        foreach (ref var above in CollectionsMarshal.AsSpan(patches)[first..])
        {
            if ((above.Left, above.Right, above.Bottom) != (patch.Left, patch.Right, patch.Top))
                continue;
            above.Bottom = patch.Bottom;
            return;
        }
        patches.Add(patch);
    }

    /// <summary>A tile all of whose pixels are opaque.</summary>
    private readonly ref struct Solid(ReadOnlySpan<uint> pixels, SKRectI whole) : ITileTest
    {
        private readonly ReadOnlySpan<uint> pixels = pixels;

        public bool Belongs(SKRectI tile)
        {
            for (var y = tile.Top; y < tile.Bottom; y++)
            {
                if (pixels.Slice(y * whole.Width + tile.Left, tile.Width).ContainsAnyInRange(0u, OpaqueBlack - 1))
                    return false;
            }
            return true;
        }
    }

    /// <summary>A tile that, with the pixels round it, holds a pixel at least so strong: bits of the rows, looked through.</summary>
    private readonly ref struct Holding : ITileTest
    {
        private readonly SKRectI whole;
        private readonly int words;
        private readonly Span<ulong> bits;

        public Holding(SKRectI whole, uint faintest, ReadOnlySpan<uint> pixels)
        {
            (this.whole, words) = (whole, (whole.Width + 63) / 64);
            var count = words * whole.Height;
            if (held is null || held.Length < count)
                held = new ulong[count];
            bits = held.AsSpan(0, count);
            bits.Clear();
            var least = Vector256.Create(faintest);
            for (var y = 0; y < whole.Height; y++)
            {
                var row = pixels.Slice(y * whole.Width, whole.Width);
                var rowBits = bits.Slice(y * words, words);
                var x = 0;
                for (; x + Vector256<uint>.Count <= row.Length; x += Vector256<uint>.Count)
                {
                    var found = Vector256.GreaterThanOrEqual(
                        Vector256.Create(row.Slice(x, Vector256<uint>.Count)),
                        least
                    );
                    rowBits[x / 64] |= (ulong)found.ExtractMostSignificantBits() << x % 64;
                }
                for (; x < row.Length; x++)
                {
                    if (row[x] >= faintest)
                        rowBits[x / 64] |= 1UL << x % 64;
                }
            }
        }

        public bool Belongs(SKRectI tile)
        {
            var part = SKRectI.Intersect(SKRectI.Inflate(tile, 1, 1), whole);
            for (var y = part.Top; y < part.Bottom; y++)
            {
                var row = bits.Slice(y * words, words);
                for (var x = part.Left; x < part.Right; x = (x / 64 + 1) * 64)
                {
                    var end = Math.Min(part.Right, (x / 64 + 1) * 64);
                    var mask = (end - x == 64 ? ulong.MaxValue : (1UL << (end - x)) - 1) << x % 64;
                    if ((row[x / 64] & mask) != 0)
                        return true;
                }
            }
            return false;
        }
    }
}
