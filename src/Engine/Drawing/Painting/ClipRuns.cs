using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>
/// A clip of disjoint rectangles, taken a row at a time: the bands of rows in which the same rectangles lie, and the
/// stretches of a row within them.
/// </summary>
internal static class ClipRuns
{
    /// <summary>The rows at which the clip's rectangles begin or end, within the rectangle, in order.</summary>
    public static int Bands(ReadOnlySpan<SKRectI> clip, SKRectI rect, Span<int> edges)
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
    public static int Runs(ReadOnlySpan<SKRectI> clip, SKRectI rect, int y, Span<(int Left, int Right)> runs)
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
}
