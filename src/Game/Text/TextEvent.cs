using System.Text;

namespace LanternFair.Game;

/// <summary>A named script: passages of lines, each closed by an End line.</summary>
public sealed class TextEvent
{
    public required string event_name;
    public bool text_log;
    public List<TextParameter> parameters = [];

    public bool EndsAfter(int line) =>
        line + 1 >= parameters.Count || parameters[line + 1].character == SelectCharacter.End;

    /// <summary>Writes the script into the data folder as plain text, for proof-reading.</summary>
    public void TextExport()
    {
        var lines = parameters.Select(line =>
            line.character == SelectCharacter.End ? "\n\n\n\n" : $"{line.character}:\n{line.text}\n\n"
        );
        var path = Path.Combine(Run.Current.Host.DataFolder, event_name + ".txt");
        AtomicFile.TryWrite(path, Encoding.UTF8.GetBytes(string.Concat(lines) + "\n"));
    }
}
