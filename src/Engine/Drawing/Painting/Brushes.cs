/*
 * Works the current tone into reused paints, into the colour itself for solid fills and through a
 * colour matrix filter, cached by tone, for images. Tone is read when a paint is asked for, so a
 * later change leaves one already handed out as it was.
 */
using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>Paints in the current tone. Each is good until the next is asked for, so a frame allocates none.</summary>
internal sealed class Brushes : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private const int MostFilters = 64;

    private readonly SKPaint solid = new() { IsAntialias = true };

    /// <summary>Puts pixels in place of those that were there.</summary>
    public SKPaint Copy { get; } = new() { BlendMode = SKBlendMode.Src };

    private readonly SKPaint image = new();
    private readonly Dictionary<Tone, SKColorFilter> filters = [];

    public Tone Tone { get; set; } = Tone.None;

    public SKPaint Solid(Color color)
    {
        solid.ColorF = Tone.Apply(color).ToSkia();
        return solid;
    }

    public SKPaint Image(Color tint)
    {
        image.ColorF = new SKColorF(1, 1, 1, tint.A);
        image.ColorFilter = Filter(Tone.After(tint));
        return image;
    }

    public void Dispose()
    {
        solid.Dispose();
        image.Dispose();
        Copy.Dispose();
        ClearFilters();
    }

    private SKColorFilter? Filter(Tone tone)
    {
        // Null also takes off the filter that the previous image left on the shared paint.
        if (tone == Tone.None)
            return null;
        if (filters.TryGetValue(tone, out var filter))
            return filter;
        // Reached only on a miss: the 65th distinct tone empties the cache, then is stored alone.
        if (filters.Count == MostFilters)
            ClearFilters();
        return filters[tone] = SKColorFilter.CreateColorMatrix(tone.ToMatrix());
    }

    private void ClearFilters()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        // Forgotten once disposed, so no later lookup finds a dead filter.
        filters.Clear();
    }
}
