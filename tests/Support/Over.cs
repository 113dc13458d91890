using System.Runtime.InteropServices;
using SkiaSharp;

namespace LanternFair.Tests;

/// <summary>Drawing over pixels kept in an array, where the test can compare them.</summary>
public static class Over
{
    /// <summary>A copy of <paramref name="under"/>, four bytes to a pixel, blue first, with what is drawn on a surface over it.</summary>
    public static uint[] Drawn(uint[] under, SKSizeI size, Action<SKSurface> draw)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        var pixels = under.ToArray();
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(info, handle.AddrOfPinnedObject(), info.RowBytes);
            draw(surface);
            surface.Canvas.Flush();
        }
        finally
        {
            handle.Free();
        }
        return pixels;
    }
}
