namespace LanternFair.Engine;

#pragma warning disable RS0030 // Storage is where the game's files are opened, so that nothing else need be.

/// <summary>Replaces a file so that a reader, or a restart after a crash, finds either all the old or all the new.</summary>
public static class AtomicFile
{
    /// <summary>Writes the bytes, or logs why it cannot and leaves the old file as it was.</summary>
    /// <remarks>A file that keeps failing for the same reason is logged once.</remarks>
    /// <param name="ownerOnly">Nobody but the file's owner may read it.</param>
    public static bool TryWrite(
        string path,
        ReadOnlySpan<byte> bytes,
        bool ownerOnly = false,
        string temporarySuffix = ".tmp"
    )
    {
        var failures = Run.State<State>().Failures;
        try
        {
            Write(path, bytes, ownerOnly, temporarySuffix);
            failures.Remove(path);
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            if (failures.GetValueOrDefault(path) != exception.Message)
                Log.Error($"Cannot save {path}: {exception.Message}");
            failures[path] = exception.Message;
            return false;
        }
    }

    /// <summary>Like <see cref="TryWrite"/>, for a caller that deals with the file error itself.</summary>
    public static void Write(
        string path,
        ReadOnlySpan<byte> bytes,
        bool ownerOnly = false,
        string temporarySuffix = ".tmp"
    )
    {
        var temporary = path + temporarySuffix;
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.Delete(temporary);
        try
        {
            using var stream = new FileStream(temporary, options);
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        catch (IOException) when (File.Exists(temporary))
        {
            // What a full disk cut short must not be taken for a file that only lacks its name.
            File.Delete(temporary);
            throw;
        }
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Renames a file that cannot be read, so that the next save does not destroy what it may still hold.</summary>
    public static void SetAside(string path)
    {
        try
        {
            File.Move(path, path + ".damaged", overwrite: true);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"Cannot set {path} aside: {exception.Message}");
        }
    }

    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private sealed class State
    {
        /// <summary>By path, why the last write failed.</summary>
        public readonly Dictionary<string, string> Failures = [];
    }
}
