using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>The cells of the screen that nothing opaque lies over: a number for each row, and a bit for each cell.</summary>
/// <param name="area">Where the screen lies in the window.</param>
internal readonly ref struct Opening(Span<ulong> rows, SKRect area)
{
    public const int RowCount = Screen.Height / 16;

    private const int ColumnCount = 40;

    private readonly Span<ulong> rows = rows;
    private readonly Vector2 origin = new(area.Left, area.Top);
    private readonly Vector2 cell = new(area.Width / ColumnCount, area.Height / RowCount);

    /// <summary>The pass being painted, outside which nothing is worth drawing.</summary>
    public Pass Pass { get; init; }

    /// <summary>Takes out the cells that lie wholly inside a rectangle of the window.</summary>
    public void Close(SKRect solid)
    {
        var inside = SKRectI.Floor(ToCells(solid), inwards: true);
        for (var y = inside.Top; y < inside.Bottom; y++)
            rows[y] &= ~Columns(inside);
    }

    /// <summary>Adds the parts of a rectangle of the window that are open, give or take a cell, and in the pass.</summary>
    public void Cut(SKRect whole, List<SKRect> parts)
    {
        var touched = SKRectI.Ceiling(ToCells(whole), outwards: true);
        var columns = Columns(touched);
        for (int top = touched.Top, bottom = top; top < touched.Bottom; top = bottom)
        {
            var open = rows[top] & columns;
            while (bottom < touched.Bottom && (rows[bottom] & columns) == open)
                bottom++;
            while (open != 0)
            {
                var left = BitOperations.TrailingZeroCount(open);
                var right = left + BitOperations.TrailingZeroCount(~(open >> left));
                var part = SKRect.Intersect(whole, ToWindow(left, top, right, bottom));
                if (Pass.Touches(SKRectI.Ceiling(part, outwards: true)))
                    parts.Add(part);
                open &= ulong.MaxValue << right;
            }
        }
    }

    private static ulong Columns(SKRectI cells) => cells.Width > 0 ? (1UL << cells.Right) - (1UL << cells.Left) : 0;

    private SKRect ToCells(SKRect rect)
    {
        var all = new Vector2(ColumnCount, RowCount);
        var min = Vector2.Clamp((new Vector2(rect.Left, rect.Top) - origin) / cell, Vector2.Zero, all);
        var max = Vector2.Clamp((new Vector2(rect.Right, rect.Bottom) - origin) / cell, Vector2.Zero, all);
        return new(min.X, min.Y, max.X, max.Y);
    }

    private SKRect ToWindow(int left, int top, int right, int bottom)
    {
        var min = Vector2.Round(origin + cell * new Vector2(left, top));
        var max = Vector2.Round(origin + cell * new Vector2(right, bottom));
        return new(min.X, min.Y, max.X, max.Y);
    }
}
