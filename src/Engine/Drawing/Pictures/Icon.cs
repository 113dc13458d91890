using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>A drawing as a small square image, for the window system.</summary>
public static class Icon
{
    public const int Side = 256;

    /// <summary>The drawing's top left corner: rows of red, green, blue and straight alpha. Safe from any thread.</summary>
    public static byte[] Render(ArtFile file)
    {
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Draw(canvas, file.Root);
        return bitmap.Bytes;
    }

    private static void Draw(SKCanvas canvas, ArtNode node)
    {
        if (node.Pictures is [var picture, ..])
            canvas.DrawPicture(VectorArt.Of(picture), node.Origin.X, node.Origin.Y);
        foreach (var child in node.Children.Where(child => !child.StartsOff))
            Draw(canvas, child);
    }
}
