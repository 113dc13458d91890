namespace LanternFair.Engine;

/// <summary>A rectangle of whole pixels of a target, from its top left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public long Area => (long)Width * Height;
}
