using System.Runtime.CompilerServices;
using System.Text;
using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>A label's text broken into lines and placed in its box, in design pixels from the box's top left.</summary>
internal sealed class TextLayout
{
    /// <summary>How far below the top of a row its baseline lies, in font sizes: capitals come out in the middle.</summary>
    private const float Baseline = 0.864f;

    private readonly Settings settings;
    private readonly Glyph[] glyphs;

    private TextLayout(Settings settings)
    {
        this.settings = settings;
        var shown = Markup.Parse(settings.Text, settings.HasMarkup);
        var characters = Characters(shown);
        var whole = Characters(Markup.Parse(settings.FullText, settings.HasMarkup));
        glyphs = Shape(whole.AsSpan().StartsWith(characters) ? whole : characters);
        Kern();
        var lines = LineBreaker.Break(glyphs, settings.Box.X);
        Size = new(lines.Max(line => WidthOf(glyphs.AsSpan(line))), lines.Count * RowHeight - settings.LineSpacing);
        foreach (var run in Place(lines, shown.Count).GroupBy(at => (glyphs[at.Index].Typeface, shown[at.Index].Rgb)))
        {
            using var font = CreateFont(run.Key.Typeface);
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun([.. run.Select(at => glyphs[at.Index].Id)], font, [.. run.Select(at => at.Point)]);
            var blob = builder.Build()!;
            Runs.Add((blob, run.Key.Rgb));
            Bounds = Bounds.IsEmpty ? blob.Bounds : SKRect.Union(Bounds, blob.Bounds);
        }
    }

    /// <summary>The glyphs, gathered by typeface and colour; the colour is null where it is the label's own.</summary>
    public List<(SKTextBlob Blob, int? Rgb)> Runs { get; } = [];

    /// <summary>Where the glyphs that are shown can paint, from the box's top left.</summary>
    public SKRect Bounds { get; }

    /// <summary>The room that the whole text takes.</summary>
    public Vector2 Size { get; }

    private int RowHeight => settings.FontSize + settings.LineSpacing;

    /// <summary>The label's layout, which is kept until the label changes.</summary>
    public static TextLayout Of(Label label)
    {
        var settings = new Settings(
            label.Text,
            label.FullText,
            label.HasMarkup,
            label.Area.Size * label.Object.Layer.PixelsPerUnit(),
            label.FontSize,
            label.LineSpacing,
            label.Bold,
            label.Horizontal,
            label.Vertical
        );
        var layouts = Run.State<State>().Layouts;
        if (layouts.TryGetValue(label, out var layout) && layout.settings == settings)
            return layout;
        layout?.Runs.ForEach(run => run.Blob.Dispose());
        layouts.AddOrUpdate(label, layout = new TextLayout(settings));
        return layout;
    }

    public float WidthOfFirst(int characters) => WidthOf(glyphs.AsSpan(0, Math.Min(characters, glyphs.Length)));

    private static int[] Characters(List<(Rune Character, int? Rgb)> letters) =>
        [.. letters.Select(letter => letter.Character.Value)];

    private static float Share(Alignment alignment) => (int)alignment / 2f;

    private static float WidthOf(ReadOnlySpan<Glyph> glyphs)
    {
        var width = 0f;
        foreach (var glyph in glyphs)
            width += glyph.Width;
        return width;
    }

    private static void WarnOfMissingFont()
    {
        var state = Run.State<State>();
        if (!state.Warned)
            Log.Warning("No installed font has all the characters shown. For Chinese, install fonts-wqy-microhei.");
        state.Warned = true;
    }

    /// <summary>Where each of the first glyphs stands on its baseline.</summary>
    private IEnumerable<(int Index, SKPoint Point)> Place(List<Range> lines, int count)
    {
        var y = MathF.Round(Share(settings.Vertical) * (settings.Box.Y - Size.Y) + Baseline * settings.FontSize);
        foreach (var line in lines)
        {
            var x = Share(settings.Horizontal) * (settings.Box.X - WidthOf(glyphs.AsSpan(line)));
            for (var i = line.Start.Value; i < Math.Min(line.End.Value, count); i++)
            {
                yield return (i, new SKPoint(x, y));
                x += glyphs[i].Width;
            }
            y += RowHeight;
        }
    }

    private SKFont CreateFont(SKTypeface? typeface) =>
        Fonts.Create(typeface ?? Fonts.Inter(settings.Bold), settings.FontSize, settings.Bold);

    private Glyph[] Shape(IEnumerable<int> characters)
    {
        using var font = CreateFont(null);
        return [.. characters.Select(ToGlyph)];

        Glyph ToGlyph(int character)
        {
            if (Fonts.For(character, settings.Bold) is not { } typeface)
            {
                // A square is what a Chinese character would take, so lines break as they would with the font.
                WarnOfMissingFont();
                return new Glyph(character, null, 0, settings.FontSize);
            }
            font.Typeface = typeface;
            var id = font.GetGlyph(character);
            return new Glyph(character, typeface, id, font.MeasureText([id]));
        }
    }

    private void Kern()
    {
        var (inter, kerning) = (Fonts.Inter(settings.Bold), Fonts.InterKerning(settings.Bold));
        for (var i = 0; i < glyphs.Length - 1; i++)
        {
            var (glyph, next) = (glyphs[i], glyphs[i + 1]);
            if (glyph.Typeface == inter && next.Typeface == inter)
            {
                var change = kerning.Between(glyph.Character, next.Character) * settings.FontSize;
                glyphs[i] = glyph with { Width = glyph.Width + change };
            }
        }
    }

    private readonly record struct Settings(
        string Text,
        string? FullText,
        bool HasMarkup,
        Vector2 Box,
        int FontSize,
        int LineSpacing,
        bool Bold,
        Alignment Horizontal,
        Alignment Vertical
    );

    private sealed class State
    {
        public readonly ConditionalWeakTable<Label, TextLayout> Layouts = [];
        public bool Warned;
    }
}
