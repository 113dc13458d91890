using System.Globalization;
using System.Text.RegularExpressions;

namespace LanternFair.Scenes;

/// <summary>Reads the scripts in assets/text, whose README gives the format.</summary>
public static partial class ScriptFile
{
    private const string Highlight = "[b0203a]";
    private const string Slowly = "[w0.09]";

    // No script runs to this many lines; a number past it is a slip that would fill memory with empty ones.
    private const int LastNumber = 9999;

    private static readonly Color Ink = Color.Rgb(0x3a1836);

    /// <summary>The scene's own scripts, and the common ones that it does not replace.</summary>
    public static List<TextEvent> ForScene(string scene) =>
        [.. Parse(Lines(scene)).Concat(Parse(Lines("Common"))).DistinctBy(script => script.event_name)];

    /// <exception cref="InvalidDataException">A line is not an id, a space and a description.</exception>
    public static ItemSetting Items()
    {
        var entries = Lines("Items").Select(line => line.Split(' ', 2));
        return new ItemSetting
        {
            data =
            [
                .. entries.Select(entry =>
                    entry is [var id, var text]
                        ? new ItemData(id, Coloured(text.Trim()))
                        : throw Unreadable("Items", entry[0])
                ),
            ],
        };
    }

    /// <summary>The lines of a script as pages, for a label that shows each whole.</summary>
    public static string[] Pages(this TextEvent script) =>
        [
            .. script
                .parameters.TakeWhile(line => line.character != SelectCharacter.End)
                .Select(line => line.MarkedUp(withWaits: false)),
        ];

    /// <exception cref="InvalidDataException">A line is out of place.</exception>
    public static List<TextEvent> Parse(IEnumerable<string> lines)
    {
        List<TextEvent> scripts = [];
        foreach (var line in lines)
        {
            if (line is ['[', .. var name, ']'])
                scripts.Add(new TextEvent { event_name = name });
            else if (scripts.Count > 0)
                Append(scripts[^1], line);
            else
                throw Unreadable("a script", line);
        }
        return scripts;
    }

    private static IEnumerable<string> Lines(string name)
    {
        var lines = PackagedFiles.ReadText($"text/{name}.txt")?.Split('\n') ?? [];
        return lines.Select(line => line.TrimEnd()).Where(line => line.TrimStart() is not ("" or ['#', ..]));
    }

    // A script always ends in an End line: a new passage goes after it, a further line before it.
    private static void Append(TextEvent script, string line)
    {
        var lines = script.parameters;
        var parts = LineParts().Match(line).Groups;
        if (!parts[0].Success)
            throw Unreadable($"\"{script.event_name}\"", line);
        if (parts["number"].Success)
        {
            if (
                !int.TryParse(parts["number"].Value, CultureInfo.InvariantCulture, out var number)
                || number > LastNumber
            )
                throw Unreadable($"\"{script.event_name}\"", line);
            if (number < lines.Count)
                throw new InvalidDataException(
                    $"Line {number} of \"{script.event_name}\" is taken by the passage before it."
                );
            while (lines.Count <= number)
                lines.Add(new TextParameter());
        }
        else if (lines.Count == 0)
            throw Unreadable($"\"{script.event_name}\"", line);
        lines.Insert(lines.Count - 1, Line(parts["speaker"].Value, parts["text"].Value, parts["trigger"].Value));
    }

    private static InvalidDataException Unreadable(string where, string line) =>
        new($"This line of {where} is out of place: {line}");

    private static TextParameter Line(string speaker, string marked, string trigger)
    {
        var line = new TextParameter
        {
            character = speaker switch
            {
                "Pip" => SelectCharacter.Character_A,
                "Ghost" => SelectCharacter.Character_B,
                _ => SelectCharacter.System,
            },
            situation = speaker == "" ? SelectSituation.TextOnly : SelectSituation.Single_Left,
            text_color = Ink,
            text = Plain(marked),
        };

        // With a character either side as its context, a tag for "ice" leaves "nice" alone.
        foreach (Match mark in Mark().Matches(marked))
        {
            var words = mark.Groups[2].Value;
            // A tag's target holds the words and their context with a slash between.
            if (words.Contains('/'))
                throw new InvalidDataException($"A marked word cannot hold a slash: {marked}");
            var start = Plain(marked[..mark.Index]).Length;
            var context = line.text[Math.Max(0, start - 1)..Math.Min(line.text.Length, start + words.Length + 1)];
            line.tags.Add(new TextTag($"{words}/{context}", mark.Value[0] == '*' ? Highlight : Slowly));
        }
        if (trigger != "")
            line.tags.Add(new TextTag(line.text, trigger));
        return line;
    }

    private static string Plain(string marked) => Mark().Replace(marked, "$2");

    private static string Coloured(string marked) => Mark().Replace(marked, Highlight + "$2[-]");

    [GeneratedRegex(@"^(?<number>\d+)?\s+((?<speaker>Pip|Ghost): )?(?<text>.*?)(\s*<(?<trigger>\w+)>)?$")]
    private static partial Regex LineParts();

    [GeneratedRegex(@"([*~])(.+?)\1")]
    private static partial Regex Mark();
}
