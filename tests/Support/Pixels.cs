using System.Runtime.InteropServices;

namespace LanternFair.Tests;

/// <summary>Looks at what the current run shows.</summary>
public static class Pixels
{
    /// <summary>The colour drawn at a pixel, counted from the top left.</summary>
    public static int RgbAt(int x, int y)
    {
        using var shot = Screenshot.Take();
        return shot.RgbAt(x, y);
    }

    /// <summary>A copy of what the target holds, four bytes to a pixel.</summary>
    public static byte[] Of(PixelTarget target)
    {
        var bytes = new byte[target.RowBytes * target.Height];
        Marshal.Copy(target.Pixels, bytes, 0, bytes.Length);
        return bytes;
    }

    /// <summary>The largest difference between two colours, 0xrrggbb, in any channel.</summary>
    public static int Differ(int one, int other)
    {
        var most = 0;
        for (var shift = 0; shift < 24; shift += 8)
            most = Math.Max(most, Math.Abs((one >> shift & 255) - (other >> shift & 255)));
        return most;
    }
}
