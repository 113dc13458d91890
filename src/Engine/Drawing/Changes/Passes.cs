using System.Runtime.InteropServices;
using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>The clips that a frame is painted in, kept from frame to frame so that none is made anew.</summary>
internal sealed class Passes : IDisposable
{
    private readonly List<SKRegion> made = [];
    private int count;

    public ReadOnlySpan<SKRegion> All => CollectionsMarshal.AsSpan(made)[..count];

    /// <summary>One clip of all the parts, or one for each part.</summary>
    public void Set(List<SKRectI> parts, bool asOne)
    {
        count = 0;
        if (parts.Count == 0)
            return;
        if (asOne)
            Next().SetRects(CollectionsMarshal.AsSpan(parts));
        else
        {
            foreach (var part in parts)
                Next().SetRect(part);
        }
    }

    public void Dispose()
    {
        foreach (var region in made)
            region.Dispose();
    }

    private SKRegion Next()
    {
        if (count == made.Count)
            made.Add(new SKRegion());
        return made[count++];
    }
}
