/*
 * Fills rows greedily and returns them as index ranges into the glyphs, which stay as they are.
 * Break walks along, asks CanBreak where a row may end, and cuts at the latest such place once the
 * width is exceeded. Trim then takes spaces and new-lines off the row's end.
 */
namespace LanternFair.Engine;

/// <summary>Breaks text into lines: at new-lines, after spaces and hyphens, and between Chinese characters.</summary>
internal static class LineBreaker
{
    private const int FirstIdeograph = 0x2e80;
    private const string NeverStartsALine = "，。、；：？！）》」』】”’…,.;:?!)";
    private const string NeverEndsALine = "（《「『【“‘(";

    /// <summary>The lines, without the spaces and new-lines at their ends.</summary>
    public static List<Range> Break(ReadOnlySpan<Glyph> glyphs, float width)
    {
        var lines = new List<Range>();
        int start = 0;
        int lastChance = 0;
        float used = 0;
        for (var i = 0; i < glyphs.Length; i++)
        {
            var character = glyphs[i].Character;
            if (i > start && CanBreak(glyphs[i - 1].Character, character))
                lastChance = i;
            used += glyphs[i].Width;

            // A space may overhang, since Trim drops it, and i > start keeps at least one glyph
            // per row. With glyphs 1 wide and a width of 3, "ab cd" overflows at c and gives 0..2
            // and 3..5.
            int next;
            if (character == '\n')
                next = i + 1;
            else if (used > width && character != ' ' && i > start)
                next = lastChance > start ? lastChance : i;
            else
                continue;

            lines.Add(Trim(glyphs, start, next));
            (start, used, i) = (next, 0, next - 1);
        }
        // Added even when empty, so empty text still has one row.
        lines.Add(Trim(glyphs, start, glyphs.Length));
        return lines;
    }

    private static bool CanBreak(int before, int after)
    {
        if (after == ' ' || IsOneOf(after, NeverStartsALine) || IsOneOf(before, NeverEndsALine))
            return false;
        return before is ' ' or '-' or >= FirstIdeograph || after >= FirstIdeograph;
    }

    /// <summary>
    /// A greater code point would lose bits in the cast and might match wrongly.
    /// </summary>
    private static bool IsOneOf(int character, string set) =>
        character <= char.MaxValue && set.Contains((char)character);

    private static Range Trim(ReadOnlySpan<Glyph> glyphs, int start, int end)
    {
        while (end > start && glyphs[end - 1].Character is ' ' or '\n')
            end--;
        return start..end;
    }
}
