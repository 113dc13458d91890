using System.Text;

namespace LanternFair.Engine;

#pragma warning disable RS0030 // Storage is where the game's files are opened, so that nothing else need be.

/// <summary>The read-only files of the asset folder, by their path within it.</summary>
public static class PackagedFiles
{
    /// <summary>Null when the file is missing, unreadable or outside the folder.</summary>
    public static byte[]? ReadBytes(string path) => ReadWithin(Run.Current.Host.AssetFolder, path);

    /// <inheritdoc cref="ReadBytes"/>
    public static string? ReadText(string path) => Decode(ReadBytes(path));

    internal static string? Decode(byte[]? bytes) =>
        bytes is null ? null : Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    internal static byte[]? ReadWithin(string folder, string path)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var file = Path.Join(root, path);
        if (!File.Exists(file) || !Path.GetFullPath(file).StartsWith(root, StringComparison.Ordinal))
            return null;
        try
        {
            return File.ReadAllBytes(file);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Log.Error($"Cannot read {file}: {exception.Message}");
            return null;
        }
    }
}
