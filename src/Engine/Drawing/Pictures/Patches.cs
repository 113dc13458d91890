using System.Runtime.InteropServices;
using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>
/// The parts of an image that hold anything. A foreground or a glow is mostly clear, and blending clear pixels costs
/// as much as blending any others.
/// </summary>
/// <param name="tile">The side of the squares that are kept or left out, in pixels.</param>
internal sealed class Patches(int tile)
{
    private readonly List<SKRectI> patches = [];

    public void Find(SKPixmap image)
    {
        patches.Clear();
        var pixels = MemoryMarshal.Cast<byte, uint>(image.GetPixelSpan());
        var (width, height) = (image.Width, image.Height);
        for (var top = 0; top < height; top += tile)
        {
            var row = new SKRectI(0, top, 0, Math.Min(top + tile, height));
            for (var left = 0; left < width; left += tile)
            {
                var square = row with { Left = left, Right = Math.Min(left + tile, width) };
                if (!IsClear(pixels, width, height, square))
                    row.Right = square.Right;
                else
                {
                    Add(row);
                    row.Left = row.Right = square.Right;
                }
            }
            Add(row);
        }
    }

    /// <summary>Draws the image that they were found in, with its top left corner at <paramref name="corner"/>.</summary>
    public void Draw(SKCanvas canvas, SKImage image, SKPoint corner, SKSamplingOptions sampling, SKPaint? paint)
    {
        foreach (SKRect patch in patches)
            canvas.DrawImage(image, patch, SKRect.Create(corner + patch.Location, patch.Size), sampling, paint);
    }

    // Smoothing spreads a pixel into its neighbours, so the pixels round the square count too.
    private static bool IsClear(ReadOnlySpan<uint> pixels, int width, int height, SKRectI square)
    {
        var reach = SKRectI.Intersect(SKRectI.Inflate(square, 1, 1), SKRectI.Create(width, height));
        for (var y = reach.Top; y < reach.Bottom; y++)
        {
            if (pixels.Slice(y * width + reach.Left, reach.Width).ContainsAnyExcept(0u))
                return false;
        }
        return true;
    }

    private void Add(SKRectI patch)
    {
        if (patch.Width == 0)
            return;
        if (
            patches is [.., var above]
            && (above.Left, above.Right, above.Bottom) == (patch.Left, patch.Right, patch.Top)
        )
            patches[^1] = above with { Bottom = patch.Bottom };
        else
            patches.Add(patch);
    }
}
