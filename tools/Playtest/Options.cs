/*
 * Splits the command line into name and value pairs once, in the constructor, which accepts only
 * the known names. Text and Number then look values up and leave the default to their caller.
 */
using System.Globalization;

namespace LanternFair.Playtest;

/// <summary>The "--name value" pairs of a command line.</summary>
internal sealed class Options
{
    private readonly Dictionary<string, string> values = [];

    public Options(string[] arguments, params string[] known)
    {
        foreach (var pair in arguments.Chunk(2))
        {
            // An odd last argument forms a chunk of one, which fails the pattern just as an
            // unknown name does.
            if (pair is not [var name, var value] || !known.Contains(name))
                throw new ArgumentException($"\"{pair[0]}\" is no option here, or lacks its value.");
            values[name] = value;
        }
    }

    public string? Text(string name) => values.GetValueOrDefault(name);

    /// <summary>
    /// NumberStyles.None admits digits only, so "-1" is refused rather than replaced by the
    /// fallback.
    /// </summary>
    public int Number(string name, int fallback) =>
        Text(name) is not { } text ? fallback
        : int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number
        : throw new ArgumentException($"{name} takes a whole number.");
}
