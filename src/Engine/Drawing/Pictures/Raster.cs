using System.Runtime.InteropServices;
using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>A picture in pixels at one scale, trimmed to what it covers.</summary>
internal sealed class Raster : IDisposable
{
    private const uint OpaqueBlack = 0xff000000;
    private const int BandPixels = 120_000;
    private const int SeenTile = 32;
    private const int SolidTile = 16;

    /// <summary>
    /// The clear pixels kept round what a drawing covers. Turned, an image is smoothed only within its own edges, and
    /// a drawing cut off by them would show a hard, jagged line there.
    /// </summary>
    private const int Margin = 2;

    /// <summary>From this share of the rows on, the pixels are kept as they were painted rather than copied.</summary>
    private const float MostKeptClear = 0.85f;

    private Raster(SKImage image, SKRectI area, SKRectI drawn, float scale)
    {
        (Image, Area, Drawn, Scale) = (image, area, drawn, scale);
        using var pixmap = image.PeekPixels();
        (IsOpaque, Bytes) = (image.AlphaType == SKAlphaType.Opaque, (long)pixmap.RowBytes * pixmap.Height);
        // The clear margin gives off no light, and leaving it out keeps each glow's cells where they were.
        drawn.Offset(-area.Left, -area.Top);
        using var lit = new SKPixmap();
        pixmap.ExtractSubset(lit, drawn);
        Glow = new Glow(lit, Drawn, scale);
        Patches.FindSeen(pixmap, (int)MathF.Ceiling(SeenTile * scale), Seen);
        Patches.FindTouched(pixmap, (int)MathF.Ceiling(SeenTile * scale), Touched);
        Touching = Patches.Outline(Touched);
        Patches.FindSolid(pixmap, (int)MathF.Ceiling(SolidTile * scale), Solid);
    }

    /// <summary>In memory when made; on the device once drawn there.</summary>
    public SKImage Image { get; private set; }

    /// <summary>Where the image lies, in its own pixels from the picture's origin.</summary>
    public SKRectI Area { get; }

    /// <summary>What the drawing covers within <see cref="Area"/>, which adds a clear margin round it where it can.</summary>
    public SKRectI Drawn { get; }

    /// <summary>Pixels to one unit of the drawing.</summary>
    public float Scale { get; }

    public Glow Glow { get; }

    /// <summary>The parts of the image that hold anything.</summary>
    public List<SKRectI> Seen { get; } = [];

    /// <summary>The parts of the image that hold any pixel at all, however faint: the most that it can change.</summary>
    public List<SKRectI> Touched { get; } = [];

    /// <summary><see cref="Touched"/> as one shape, in the image's pixels.</summary>
    public SKPath Touching { get; }

    /// <summary>The parts of the image that are opaque.</summary>
    public List<SKRectI> Solid { get; } = [];

    public bool IsOpaque { get; }

    /// <summary>Where a part of the image lies in the picture, as the item's matrix takes it.</summary>
    public SKRect InPicture(SKRectI patch) => SKRect.Create(patch.Location + Area.Location, patch.Size);

    public long Bytes { get; }

    /// <summary>Whether it has been handed to the device, or found too large for it.</summary>
    public bool IsMoved { get; private set; }

    /// <summary>Null when the picture shows nothing. Safe from any thread.</summary>
    /// <param name="inHaste">Shares a large picture out among the processors, in bands.</param>
    /// <param name="turn">Made turned about its origin already, and shifted by less than a pixel.</param>
    public static Raster? Of(ArtPicture picture, float scale, bool inHaste, Turn turn = default)
    {
        var commands = VectorArt.Of(picture);
        var placing = SKMatrix.CreateScale(scale, scale).PostConcat(turn.Matrix);
        var area = SKRectI.Ceiling(placing.MapRect(commands.CullRect), outwards: true);
        area.Inflate(Margin, Margin);
        if (IsFixedToPage(picture))
            area.Intersect(Page(scale));
        if (area.Width <= 0 || area.Height <= 0)
            return null;

        var bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        var isHandedOver = false;
        try
        {
            var bands = inHaste ? Math.Clamp(area.Width * area.Height / BandPixels, 1, Environment.ProcessorCount) : 1;
            Parallel.For(0, bands, band => PaintRows(area.Height * band / bands, area.Height * (band + 1) / bands));

            var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
            var drawn = Covered(pixels, area.Width);
            if (drawn.IsEmpty)
                return null;
            var covered = SKRectI.Intersect(SKRectI.Inflate(drawn, Margin, Margin), SKRectI.Create(area.Size));

            // An opaque image is copied rather than blended, and hides whatever is behind it.
            var alpha = pixels.ContainsAnyInRange(0u, OpaqueBlack - 1) ? SKAlphaType.Premul : SKAlphaType.Opaque;
            var info = new SKImageInfo(covered.Width, covered.Height, SKColorType.Bgra8888, alpha);
            SKImage image;
            // Only whole rows are kept as they lie, since what reads the pixels takes each row to follow the last.
            if (covered.Width < area.Width || covered.Height < area.Height * MostKeptClear)
                image = Cut(bitmap, covered.Location, info);
            else
                (image, isHandedOver) = (Wrap(bitmap, covered.Location, info), true);
            covered.Offset(area.Location);
            drawn.Offset(area.Location);
            return new Raster(image, covered, drawn, scale);
        }
        finally
        {
            if (!isHandedOver)
                bitmap.Dispose();
        }

        void PaintRows(int top, int bottom)
        {
            using var rows = SKSurface.Create(
                bitmap.Info.WithSize(area.Width, bottom - top),
                bitmap.GetAddress(0, top),
                bitmap.RowBytes
            );
            rows.Canvas.Clear();
            rows.Canvas.Translate(-area.Left, -area.Top - top);
            rows.Canvas.Concat(in placing);
            rows.Canvas.DrawPicture(commands);
        }
    }

    /// <summary>
    /// Hands the pixels to the device that draws them. Drawn from memory, they would be copied into a texture and held
    /// twice. Only the game's thread may call it, and only while the device lasts.
    /// </summary>
    public void MoveTo(GRContext device)
    {
        if (IsMoved)
            return;
        IsMoved = true;
        // Beyond the largest texture the device takes, the picture stays in memory and is drawn in tiles.
        if (Image.ToTextureImage(device) is not { } texture)
            return;
        Image.Dispose();
        Image = texture;
    }

    public void Dispose()
    {
        Image.Dispose();
        Glow.Dispose();
        Touching.Dispose();
    }

    /// <summary>A copy of a part with no gaps between its rows. Skia's own copy would keep them at their full length.</summary>
    private static SKImage Cut(SKBitmap whole, SKPointI corner, SKImageInfo info)
    {
        using var part = new SKPixmap(info, whole.GetAddress(corner.X, corner.Y), whole.RowBytes);
        using var copy = new SKBitmap(info);
        part.ReadPixels(info, copy.GetPixels(), copy.RowBytes);
        copy.SetImmutable();
        return SKImage.FromBitmap(copy);
    }

    /// <summary>The part as it lies, with no copy made: the image owns the bitmap from now on.</summary>
    private static SKImage Wrap(SKBitmap whole, SKPointI corner, SKImageInfo info)
    {
        using var part = new SKPixmap(info, whole.GetAddress(corner.X, corner.Y), whole.RowBytes);
        return SKImage.FromPixels(part, static (_, bitmap) => ((SKBitmap)bitmap!).Dispose(), whole);
    }

    private static bool IsFixedToPage(ArtPicture picture) =>
        picture
            .File.Root.Children.Where(child => child.Name == ArtNode.PaintName)
            .Append(picture.File.Root)
            .Any(node => node.Pictures.Contains(picture));

    /// <summary>The whole pixels of a drawing's page, at which its background ends.</summary>
    private static SKRectI Page(float scale)
    {
        const float Rounding = 0.01f;
        var (x, y) = ((int)(Screen.Width / 2 * scale + Rounding), (int)(Screen.Height / 2 * scale + Rounding));
        return new SKRectI(-x, -y, x, y);
    }

    private static SKRectI Covered(ReadOnlySpan<uint> pixels, int width)
    {
        var first = pixels.IndexOfAnyExcept(0u);
        if (first < 0)
            return SKRectI.Empty;

        var covered = new SKRectI(width, first / width, 0, pixels.LastIndexOfAnyExcept(0u) / width + 1);
        for (var y = covered.Top; y < covered.Bottom; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var left)
                covered.Left = Math.Min(covered.Left, left);
            covered.Right = Math.Max(covered.Right, row.LastIndexOfAnyExcept(0u) + 1);
        }
        return covered;
    }
}
