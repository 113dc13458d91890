namespace LanternFair.Tests;

/// <summary>Pixels to draw over, in which any slip of blending shows.</summary>
public static class Noise
{
    /// <summary>Opaque pixels of any colour, four bytes each, blue first.</summary>
    public static uint[] Opaque(Random random, int count)
    {
        var pixels = new uint[count];
        for (var i = 0; i < count; i++)
            pixels[i] = (uint)random.Next(1 << 24) | 0xff000000;
        return pixels;
    }
}
