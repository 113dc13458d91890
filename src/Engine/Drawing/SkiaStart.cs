using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>Readies Skia once, before anything is drawn, whichever host the engine runs in.</summary>
/// <remarks>
/// Until it is readied, Skia paints with the code it was built for at the least, SSE2, and leaves its AVX2 and
/// AVX-512 versions unused: a turned, smoothed picture then costs some three times as much, pixel for pixel the same.
/// </remarks>
internal static class SkiaStart
{
    static SkiaStart() => SKGraphics.Init();

    /// <summary>Does nothing after the first call, which readies Skia.</summary>
    public static void Ensure() { }
}
