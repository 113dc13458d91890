using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>One of the passes that a frame is painted in: its clip, and the rectangles that make it up.</summary>
internal readonly ref struct Pass(SKRegion clip, ReadOnlySpan<SKRectI> parts)
{
    /// <summary>Null in a pass made of nothing, which lets everything through.</summary>
    public SKRegion? Clip { get; } = clip;

    public ReadOnlySpan<SKRectI> Parts { get; } = parts;

    /// <summary>Whether anything painted within the rectangle would show.</summary>
    public bool Touches(SKRectI rect)
    {
        if (Clip is null)
            return true;
        foreach (var part in Parts)
        {
            if (part.IntersectsWith(rect))
                return true;
        }
        return false;
    }
}
