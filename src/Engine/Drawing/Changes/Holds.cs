using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>
/// Where each picture between whole pixels was last drawn, which it is drawn at again while it has moved too little to
/// see: so a thing that turns back and forth slowly is not painted anew in every frame.
/// </summary>
internal sealed class Holds
{
    /// <summary>No edge of the picture may be further than this from where it really is.</summary>
    private const float Reach = 0.25f;

    private Dictionary<Graphic, Held> now = [];
    private Dictionary<Graphic, Held> before = [];

    /// <summary>Starts a frame: what was not drawn in the last one is let go.</summary>
    public void Begin()
    {
        (now, before) = (before, now);
        now.Clear();
    }

    /// <summary>
    /// Starts drawing the frame again. What a try that was not drawn held is forgotten: as the pictures come in, it may
    /// have held one that the frame as drawn leaves out, and what is held must not turn on how soon they came.
    /// </summary>
    public void Retry() => now.Clear();

    /// <summary>Where to draw the raster: where it was drawn, if that is close enough, or where it is.</summary>
    /// <param name="toWindow">Maps the raster's pixels to the window's.</param>
    public SKMatrix Hold(Graphic graphic, Raster raster, SKMatrix toWindow)
    {
        // A stand-in drawn in the last frame while the raster was on its way does not take the place of the raster.
        if (Of(before, graphic, raster) is { } held && IsClose(held.ToWindow, toWindow, raster.Area))
            toWindow = held.ToWindow;
        now[graphic] = new Held(raster, toWindow);
        return toWindow;
    }

    private static Held? Of(Dictionary<Graphic, Held> frame, Graphic graphic, Raster raster) =>
        frame.TryGetValue(graphic, out var held) && held.Raster == raster ? held : null;

    /// <summary>Whether no corner, and so no edge, of the area is mapped further apart than <see cref="Reach"/>.</summary>
    private static bool IsClose(SKMatrix one, SKMatrix other, SKRectI area)
    {
        ReadOnlySpan<SKPoint> corners =
        [
            new(area.Left, area.Top),
            new(area.Right, area.Top),
            new(area.Left, area.Bottom),
            new(area.Right, area.Bottom),
        ];
        foreach (var corner in corners)
        {
            if (SKPoint.Distance(one.MapPoint(corner), other.MapPoint(corner)) > Reach)
                return false;
        }
        return true;
    }

    private readonly record struct Held(Raster Raster, SKMatrix ToWindow);
}
