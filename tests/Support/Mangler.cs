/*
 * Feeds damaged copies of valid inputs to a check, which passes as long as it does not throw. Feed
 * takes the samples in turn, passes each through Mangle a few times, and reports the text that
 * broke the check. All choices are drawn from one generator with a fixed seed, so adding a draw or
 * changing Awkward shifts the inputs of later rounds.
 */
using System.Text.RegularExpressions;

namespace LanternFair.Tests;

/// <summary>Damages sound inputs, in the same ways on every run.</summary>
public static partial class Mangler
{
    // csharpier-ignore
    private static readonly string[] Awkward =
    [
        "", "null", "true", "[]", "{}", "[null]", "\"\"", "\"x\"", "0", "-1", "1.5", "1e999", "\"NaN\"", "2147483648",
        "-9223372036854775808", "99999999999999999999", "\"\\ud800\"", "\\", "\"", ",", ":", "/", "//", "$", "＝", "\n",
        "\r\n", "\n----\n", "\0", "\uFEFF", "\uD800", "🎡", "e\u0301", "İ", "{0}", "[ff0000]", "[-]", "<", "&", "&#0;",
        "<![CDATA[", "<!DOCTYPE a [<!ENTITY e 'x'>]>",
    ];

    /// <summary>Hands mangled copies of the samples to the check, and names the one on which it fails.</summary>
    public static void Feed(string[] samples, Action<string> check, int sample = 200)
    {
        var random = new Random(1);
        // With three samples, round 4 takes sample 1. The array must not be empty, or the
        // remainder divides by zero.
        for (var round = 0; round < Effort.Of(sample, full: 10_000); round++)
        {
            var text = samples[round % samples.Length];
            // The upper bound is exclusive, so one to three blows fall, each on the result of the
            // one before.
            for (var blows = random.Next(1, 4); blows > 0; blows--)
                text = Mangle(text, random);
            try
            {
                check(text);
            }
            catch (Exception exception)
            {
                throw new InvalidOperationException($"Input {round} was not withstood: {text}", exception);
            }
        }
    }

    private static string Mangle(string text, Random random)
    {
        // The start may be the very end of the text, so empty text works too. The end is clipped:
        // length 10, start 8 and a draw of 19 give 10.
        var start = random.Next(text.Length + 1);
        var end = Math.Min(text.Length, start + random.Next(20));
        var awkward = Awkward[random.Next(Awkward.Length)];

        // Swapping a whole value keeps the syntax sound, which gets the damage past the parser to what uses it.
        if (random.Next(2) == 0 && Value().Matches(text) is { Count: > 0 } values)
        {
            var value = values[random.Next(values.Count)];
            return text.Remove(value.Index, value.Length).Insert(value.Index, awkward);
        }

        // The repeat adds at most 79 copies of 19 characters, 1501 in all.
        return random.Next(6) switch
        {
            0 => text[..start],
            1 => text[..start] + text[end..],
            2 => text.Insert(start, awkward),
            3 => text.Insert(start, ((char)random.Next(0x100)).ToString()),
            4 => text.Insert(start, string.Concat(Enumerable.Repeat(text[start..end], random.Next(2, 80)))),
            _ => text[..start] + awkward + text[end..],
        };
    }

    /// <summary>
    /// Braces match only when none are nested inside: {"a":{"b":1}} yields "a" and {"b":1}, not the
    /// outer object.
    /// </summary>
    [GeneratedRegex(""" "[^"]*" | \{[^{}]*\} | \w+ """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Value();
}
