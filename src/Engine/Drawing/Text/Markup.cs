using System.Globalization;
using System.Text;

namespace LanternFair.Engine;

/// <summary>Colour mark-up: "[rrggbb]" starts a colour and "[-]" returns to the one before. Any other bracket is text.</summary>
internal static class Markup
{
    /// <summary>The characters that show, each with its colour as 0xrrggbb, or null for the label's own.</summary>
    public static List<(Rune Character, int? Rgb)> Parse(ReadOnlySpan<char> text, bool hasMarkup = true)
    {
        var letters = new List<(Rune, int?)>(text.Length);
        var colours = new Stack<int>();
        while (!text.IsEmpty)
        {
            int length;
            if (hasMarkup && text.StartsWith("[-]"))
            {
                colours.TryPop(out _);
                length = "[-]".Length;
            }
            else if (hasMarkup && StartsWithColour(text, out int colour))
            {
                colours.Push(colour);
                length = "[rrggbb]".Length;
            }
            else
            {
                Rune.DecodeFromUtf16(text, out var character, out length);
                if (character.Value != '\r')
                    letters.Add((character, colours.Count > 0 ? colours.Peek() : null));
            }
            text = text[length..];
        }
        return letters;
    }

    private static bool StartsWithColour(ReadOnlySpan<char> text, out int colour)
    {
        colour = 0;
        return text is ['[', _, _, _, _, _, _, ']', ..]
            && int.TryParse(text[1..7], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out colour);
    }
}
