using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>Turns rectangles that may overlap into ones that cover the same pixels, each of them once.</summary>
internal sealed class Disjoint
{
    private int[] edges = [];
    private long[] spans = [];

    /// <summary>Replaces the rectangles with bands of them, lengthening a band's rectangle where the next one goes on.</summary>
    public void Make(List<SKRectI> rects)
    {
        var count = rects.Count;
        if (count < 2)
            return;
        if (edges.Length < 2 * count)
            (edges, spans) = (new int[4 * count], new long[2 * count]);
        for (var i = 0; i < count; i++)
            (edges[2 * i], edges[2 * i + 1]) = (rects[i].Top, rects[i].Bottom);
        var ys = edges.AsSpan(0, 2 * count);
        ys.Sort();

        for (var i = 0; i + 1 < ys.Length; i++)
        {
            var (top, bottom) = (ys[i], ys[i + 1]);
            if (top == bottom)
                continue;
            var found = 0;
            for (var j = 0; j < count; j++)
            {
                var rect = rects[j];
                if (rect.Top <= top && rect.Bottom >= bottom)
                    spans[found++] = (long)rect.Left << 32 | (uint)rect.Right;
            }
            spans.AsSpan(0, found).Sort();
            for (var j = 0; j < found; )
            {
                var (left, right) = ((int)(spans[j] >> 32), (int)spans[j]);
                for (j++; j < found && (int)(spans[j] >> 32) <= right; j++)
                    right = Math.Max(right, (int)spans[j]);
                // Only the band just above ends where this one begins.
                Patches.Add(rects, new SKRectI(left, top, right, bottom), first: count);
            }
        }
        rects.RemoveRange(0, count);
    }
}
