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
}
