using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>How a typeface closes up pairs of letters such as "To". Safe from any thread.</summary>
internal sealed class Kerning
{
    private readonly ConcurrentDictionary<(int, int), float> pairs = new();
    private readonly Font font;
    private readonly float unitsPerEm;

    public Kerning(SKTypeface typeface)
    {
        using var file = typeface.OpenStream();
        using var blob = new Blob(file.GetMemoryBase(), file.Length, MemoryMode.Duplicate);
        using var face = new Face(blob, 0);
        (font, unitsPerEm) = (new Font(face), face.UnitsPerEm);
    }

    /// <summary>What is added to the first one's width, in font sizes.</summary>
    public float Between(int first, int second) => pairs.GetOrAdd((first, second), Measure);

    private float Measure((int First, int Second) pair)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddCodepoints([pair.First, pair.Second]);
        buffer.GuessSegmentProperties();
        font.Shape(buffer);
        var alone = font.GetHorizontalGlyphAdvance(buffer.GlyphInfos[0].Codepoint);
        return (buffer.GlyphPositions[0].XAdvance - alone) / unitsPerEm;
    }
}
