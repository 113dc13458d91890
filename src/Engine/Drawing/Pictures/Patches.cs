using System.Runtime.InteropServices;
using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>Finds the parts of an image that are of one kind, as a few rectangles made of square tiles.</summary>
internal static class Patches
{
    /// <summary>Anything fainter changes no colour by more than one step in 255.</summary>
    private const uint FaintestSeen = 0x02000000;
    private const uint FaintestTouch = 0x01000000;
    private const uint OpaqueBlack = 0xff000000;

    private delegate bool TileTest(ReadOnlySpan<uint> pixels, SKRectI image, SKRectI tile);

    /// <summary>What holds anything. A foreground or a glow is mostly clear, and blending clear pixels costs as much as any.</summary>
    public static void FindSeen(SKPixmap image, int tile, List<SKRectI> patches) =>
        FindHolding(image, tile, patches, FaintestSeen);

    /// <summary>What holds any pixel that is not wholly clear, and so all that the image can change where it is drawn.</summary>
    public static void FindTouched(SKPixmap image, int tile, List<SKRectI> patches) =>
        FindHolding(image, tile, patches, FaintestTouch);

    /// <summary>What hides all that is behind it.</summary>
    public static void FindSolid(SKPixmap image, int tile, List<SKRectI> patches) =>
        Find(image, tile, patches, static (pixels, whole, square) => !Holds(pixels, whole, square, 0, OpaqueBlack - 1));

    /// <summary>Smoothing spreads a pixel into its neighbours, so the pixels round each tile count too.</summary>
    private static void FindHolding(SKPixmap image, int tile, List<SKRectI> patches, uint faintest) =>
        Find(
            image,
            tile,
            patches,
            (pixels, whole, square) => Holds(pixels, whole, SKRectI.Inflate(square, 1, 1), faintest, uint.MaxValue)
        );

    private static void Find(SKPixmap image, int tile, List<SKRectI> patches, TileTest belongs)
    {
        patches.Clear();
        var pixels = MemoryMarshal.Cast<byte, uint>(image.GetPixelSpan());
        var whole = image.Rect;
        for (var top = 0; top < whole.Height; top += tile)
        {
            var row = new SKRectI(0, top, 0, Math.Min(top + tile, whole.Height));
            for (var left = 0; left < whole.Width; left += tile)
            {
                var square = row with { Left = left, Right = Math.Min(left + tile, whole.Width) };
                if (belongs(pixels, whole, square))
                    row.Right = square.Right;
                else
                {
                    Add(patches, row);
                    row.Left = row.Right = square.Right;
                }
            }
            Add(patches, row);
        }
    }

    /// <summary>The patches as one shape.</summary>
    public static SKPath Outline(List<SKRectI> patches)
    {
        using var outline = new SKPathBuilder();
        foreach (var patch in patches)
            outline.AddRect(patch);
        return outline.Detach();
    }

    private static bool Holds(ReadOnlySpan<uint> pixels, SKRectI whole, SKRectI part, uint least, uint most)
    {
        part.Intersect(whole);
        for (var y = part.Top; y < part.Bottom; y++)
        {
            if (pixels.Slice(y * whole.Width + part.Left, part.Width).ContainsAnyInRange(least, most))
                return true;
        }
        return false;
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
}
