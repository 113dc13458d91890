using System.Runtime.InteropServices;
using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>The passes that a frame is painted in, whose clips are kept from frame to frame so that none is made anew.</summary>
internal sealed class Passes : IDisposable
{
    private readonly List<SKRegion> clips = [];
    private List<SKRectI> parts = [];
    private bool isOne;

    public int Count { get; private set; }

    public Pass this[int index] =>
        isOne
            ? new(clips[0], CollectionsMarshal.AsSpan(parts))
            : new(clips[index], CollectionsMarshal.AsSpan(parts).Slice(index, 1));

    /// <summary>One pass over all the parts, or one for each part.</summary>
    /// <param name="parts">Kept, and read as they are when the passes are.</param>
    public void Set(List<SKRectI> parts, bool asOne)
    {
        (this.parts, isOne) = (parts, asOne);
        Count =
            parts.Count == 0 ? 0
            : asOne ? 1
            : parts.Count;
        while (clips.Count < Count)
            clips.Add(new SKRegion());
        if (asOne && Count > 0)
            clips[0].SetRects(CollectionsMarshal.AsSpan(parts));
        else
        {
            for (var i = 0; i < Count; i++)
                clips[i].SetRect(parts[i]);
        }
    }

    public void Dispose()
    {
        foreach (var clip in clips)
            clip.Dispose();
    }
}
