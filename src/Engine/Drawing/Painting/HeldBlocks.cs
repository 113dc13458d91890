namespace LanternFair.Engine;

/// <summary>
/// Which blocks of an image's pixels hold any pixel that is not clear, summed from its top left corner, so that
/// whether a rectangle of it holds any is found in four looks.
/// </summary>
internal sealed class HeldBlocks
{
    /// <summary>The side of a block, in pixels, as a shift.</summary>
    private const int Shift = 3;

    private readonly int width;
    private readonly int height;
    private readonly int across;

    /// <summary>For each block, how many held blocks lie above and to the left of it, itself left out.</summary>
    private readonly int[] sums;

    /// <param name="pixels">Row after row with no gap.</param>
    public HeldBlocks(ReadOnlySpan<uint> pixels, int width, int height)
    {
        (this.width, this.height) = (width, height);
        across = (width >> Shift) + 2;
        var down = (height >> Shift) + 2;
        sums = new int[across * down];
        var held = new bool[across - 1];
        for (var block = 0; block < down - 1; block++)
        {
            held.AsSpan().Clear();
            for (var y = block << Shift; y < Math.Min(height, (block + 1) << Shift); y++)
            {
                var row = pixels.Slice(y * width, width);
                for (var x = 0; x < width; x += 1 << Shift)
                    held[x >> Shift] |= row[x..Math.Min(width, x + (1 << Shift))].ContainsAnyExcept(0u);
            }
            for (var column = 0; column < across - 1; column++)
            {
                var (at, above) = ((block + 1) * across + column + 1, block * across + column + 1);
                sums[at] = sums[above] + sums[at - 1] - sums[above - 1] + (held[column] ? 1 : 0);
            }
        }
    }

    /// <summary>Whether any pixel from one corner to the other, both within, may be other than clear.</summary>
    public bool Holds(int left, int top, int right, int bottom)
    {
        (left, top) = (Math.Max(left, 0), Math.Max(top, 0));
        (right, bottom) = (Math.Min(right, width - 1), Math.Min(bottom, height - 1));
        if (left > right || top > bottom)
            return false;
        var (x0, y0, x1, y1) = (left >> Shift, top >> Shift, (right >> Shift) + 1, (bottom >> Shift) + 1);
        return sums[y1 * across + x1] - sums[y0 * across + x1] - sums[y1 * across + x0] + sums[y0 * across + x0] > 0;
    }
}
