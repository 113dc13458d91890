/*
 * Turns the preference dictionary into checksummed text and back. Saving builds the bytes once and
 * writes them to the main file, then to the copy; loading tries the two in that order and falls
 * back to an empty dictionary. Format and Parse must agree on the type words and the escaping.
 */
using System.Diagnostics;
using System.Globalization;
using System.IO.Hashing;
using System.Text;

namespace LanternFair.Engine;

#pragma warning disable RS0030 // Storage is where the game's files are opened, so that nothing else need be.

/// <summary>The preferences on disk, twice: a line to each value, and a last line with the checksum of the others.</summary>
internal static class PreferenceFile
{
    /// <summary>
    /// Eight hex digits and the newline that Checksum adds; change both together.
    /// </summary>
    private const int ChecksumLength = 9;

    private static string MainPath => Path.Combine(Run.Current.Host.DataFolder, "preferences.txt");
    private static string CopyPath => MainPath + ".copy";

    public static Dictionary<string, object> Load() => TryLoad(MainPath) ?? TryLoad(CopyPath) ?? [];

    public static bool TrySave(Dictionary<string, object> values)
    {
        // Escaping keeps spaces and newlines out of keys and text, so Parse can split on them: key
        // "a b" with the int 3 becomes "a%20b int 3".
        var lines = values.Select(pair => $"{Uri.EscapeDataString(pair.Key)} {Format(pair.Value)}\n");
        var body = Encoding.UTF8.GetBytes(string.Concat(lines));
        byte[] bytes = [.. body, .. Checksum(body)];
        // The copy is touched only once the main file is written, so a failed save leaves the
        // previous copy whole.
        return AtomicFile.TryWrite(MainPath, bytes) && AtomicFile.TryWrite(CopyPath, bytes);
    }

    private static Dictionary<string, object>? TryLoad(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            return Parse(File.ReadAllBytes(path));
        }
        catch (Exception exception)
            when (exception is FormatException or OverflowException || AtomicFile.IsFileError(exception))
        {
            Log.Error($"Cannot read {path}: {exception.Message}");
            AtomicFile.SetAside(path);
            return null;
        }
    }

    private static Dictionary<string, object> Parse(ReadOnlySpan<byte> bytes)
    {
        // Length is tested first, because slicing a shorter file would throw an exception that
        // TryLoad does not catch.
        if (bytes.Length < ChecksumLength || !bytes.EndsWith(Checksum(bytes[..^ChecksumLength])))
            throw new FormatException("The checksum does not match.");

        var values = new Dictionary<string, object>();
        var text = Encoding.UTF8.GetString(bytes[..^ChecksumLength]);
        // Only empty lines are dropped, not empty fields: an empty string is stored as "key text "
        // and still splits into three.
        foreach (var fields in text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(' ')))
        {
            values[Uri.UnescapeDataString(fields[0])] = fields switch
            {
                [_, "text", var value] => Uri.UnescapeDataString(value),
                [_, "int", var value] => int.Parse(value, CultureInfo.InvariantCulture),
                [_, "float", var value] => float.Parse(value, CultureInfo.InvariantCulture),
                _ => throw new FormatException("A line is not a key, a type and a value."),
            };
        }
        return values;
    }

    private static string Format(object value) =>
        value switch
        {
            string text => "text " + Uri.EscapeDataString(text),
            int number => "int " + number.ToString(CultureInfo.InvariantCulture),
            float number => "float " + number.ToString(CultureInfo.InvariantCulture),
            _ => throw new UnreachableException(),
        };

    private static byte[] Checksum(ReadOnlySpan<byte> body) =>
        Encoding.ASCII.GetBytes($"{Crc32.HashToUInt32(body):x8}\n");
}
