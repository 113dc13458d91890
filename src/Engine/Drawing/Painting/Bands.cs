using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>
/// Cuts the painting of a frame in memory into bands of rows that threads paint side by side. A pixel comes out as it
/// would with one thread: a cut never runs through anything that Skia draws by its edges, such as a turned picture or
/// a shape, where clipping shifts which pixels along an edge are drawn.
/// </summary>
internal sealed class Bands : IDisposable
{
    /// <summary>Less than this is painted sooner by one thread than shared out.</summary>
    private const int LeastPixels = 64 * 1024;

    private readonly Band[] bands;
    private readonly Crew? crew;

    /// <summary>For each row, how many pixels of it are to be painted.</summary>
    private int[] work = [];

    /// <summary>For each row, how many items that are drawn by their edges span it and the row above.</summary>
    private int[] spanning = [];

    /// <param name="most">The most bands that a frame is cut into; 1 paints every frame on the calling thread.</param>
    public Bands(int most)
    {
        bands = [.. Enumerable.Range(0, Math.Max(1, most)).Select(_ => new Band())];
        crew = bands.Length > 1 ? new Crew(bands.Length) : null;
        Most = bands.Length;
    }

    /// <summary>How many bands the last frame was painted in.</summary>
    public int Count { get; private set; } = 1;

    /// <summary>The most bands that the next frames are cut into, up to as many as there are.</summary>
    public int Most
    {
        get;
        set => field = Math.Clamp(value, 1, bands.Length);
    }

    public Band this[int index] => bands[index];

    /// <summary>Cuts what is to be painted of the target into bands, and readies them.</summary>
    public void Cut(
        DrawTarget target,
        List<SKRectI> parts,
        List<Look> looks,
        ReadOnlySpan<DrawItem> items,
        bool withUnder
    )
    {
        Count = target.Device is null ? Share(parts, looks, items, target.Width, target.Height) : 1;
        if (Count == 1)
            bands[0].Rows = new SKRectI(0, 0, target.Width, target.Height);
        for (var i = 0; i < Count; i++)
            bands[i].Aim(target, withUnder);
    }

    /// <summary>Paints each band by the work given, on threads side by side; the first on the calling thread.</summary>
    public void Paint(Action<int> paintBand)
    {
        if (crew is null)
            paintBand(0);
        else
            crew.Do(Count, paintBand);
    }

    public void Dispose()
    {
        crew?.Dispose();
        foreach (var band in bands)
            band.Dispose();
    }

    /// <summary>
    /// Whether Skia draws the item pixel for pixel alike whatever rows it is clipped to. Another is left unclipped by
    /// the band that it lies in, so that its clip's bounds, where Skia cuts its edges, stay as they would be.
    /// </summary>
    public static bool IsCutSafely(in DrawItem item) =>
        item.ToWindow is { SkewX: 0, SkewY: 0 }
        && item.Graphic switch
        {
            Sprite or Label => true,
            Fill fill => fill is { CornerRadius: 0, Material: null },
            _ => false,
        };

    /// <summary>Sets the bands' rows, each with about the same number of pixels to paint, and gives their number.</summary>
    private int Share(List<SKRectI> parts, List<Look> looks, ReadOnlySpan<DrawItem> items, int width, int height)
    {
        long total = 0;
        foreach (var part in parts)
            total += (long)part.Width * part.Height;
        var count = (int)Math.Min(Most, total / LeastPixels);
        if (count <= 1)
            return 1;

        if (work.Length < height + 1)
            (work, spanning) = (new int[height + 1], new int[height + 1]);
        Array.Clear(work, 0, height + 1);
        Array.Clear(spanning, 0, height + 1);
        foreach (var part in parts)
        {
            for (var y = Math.Max(0, part.Top); y < Math.Min(height, part.Bottom); y++)
                work[y] += part.Width;
        }
        for (var i = 0; i < items.Length; i++)
        {
            var bounds = looks[i].Bounds;
            if (!IsCutSafely(items[i]) && bounds.Height > 1)
            {
                spanning[Math.Clamp(bounds.Top + 1, 0, height)]++;
                spanning[Math.Clamp(bounds.Bottom, 0, height)]--;
            }
        }
        for (var y = 1; y <= height; y++)
            spanning[y] += spanning[y - 1];

        // Each band takes its share of what the bands before it left, so that one made long by what it may not cut
        // through leaves the rest shared out evenly.
        var (band, top, done, left) = (0, 0, 0L, total);
        for (var y = 0; y < height && band < count - 1; y++)
        {
            done += work[y];
            if (done * (count - band) < left || y + 1 >= height || spanning[y + 1] > 0)
                continue;
            bands[band++].Rows = new SKRectI(0, top, width, y + 1);
            (top, left, done) = (y + 1, left - done, 0);
        }
        bands[band].Rows = new SKRectI(0, top, width, height);
        return band + 1;
    }
}
