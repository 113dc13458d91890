namespace LanternFair.Engine;

/// <summary>Replaces a file so that a reader, or a restart after a crash, finds either all the old or all the new.</summary>
public static class AtomicFile
{
    /// <summary>Writes the bytes, or logs why it cannot and leaves the old file as it was.</summary>
    /// <param name="ownerOnly">Nobody but the file's owner may read it.</param>
    public static bool TryWrite(
        string path,
        ReadOnlySpan<byte> bytes,
        bool ownerOnly = false,
        string temporarySuffix = ".tmp"
    )
    {
        try
        {
            Write(path, bytes, ownerOnly, temporarySuffix);
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"Cannot save {path}: {exception.Message}");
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
        using (var stream = new FileStream(temporary, options))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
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
}
