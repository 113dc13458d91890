using System.Globalization;
using System.Runtime.InteropServices;

namespace LanternFair.Desktop;

/// <summary>The files that the process has mapped into memory: its libraries, assemblies and their data.</summary>
public static class MappedFiles
{
    private const int DontNeed = 4;

    /// <summary>
    /// Lets the system take back the pages of files that are mapped read-only and hold no private copy of a page, such
    /// as code. They stay in the system's file cache, so a page that is needed again costs only a soft fault. Software
    /// OpenGL's shader compiler keeps some 50 MB of its code in memory once it has compiled a scene's shaders, and the
    /// runtime's start-up code is never run again.
    /// </summary>
    public static unsafe void LetGo()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "madvise", out var advise)
        )
            return;
#pragma warning disable RS0030 // The kernel's account of this process, not a file of the game's.
        foreach (var (start, length) in Unwritten(File.ReadLines("/proc/self/smaps")))
#pragma warning restore RS0030
            ((delegate* unmanaged<nint, nuint, int, int>)advise)(start, length, DontNeed);
    }

    /// <summary>
    /// The mappings that a page could be dropped from and read again unchanged. A private mapping whose pages have
    /// been written, such as a library's data after relocation, has anonymous pages, and is left alone.
    /// </summary>
    /// <param name="smaps">The lines of /proc/self/smaps: a line for each mapping, then its counts.</param>
    public static List<(nint Start, nuint Length)> Unwritten(IEnumerable<string> smaps)
    {
        List<(nint, nuint)> found = [];
        (nint Start, nuint Length)? mapping = null;
        foreach (var line in smaps)
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            if (fields.Length == 0)
                continue;
            if (!fields[0].EndsWith(':'))
                mapping = IsReadOnlyFile(fields) ? Range(fields[0]) : null;
            else if (mapping is { } candidate && fields is ["Anonymous:", "0", ..])
                found.Add(candidate);
        }
        return found;
    }

    /// <summary>Whether a mapping's line names a file on disk that the mapping can only read.</summary>
    private static bool IsReadOnlyFile(string[] fields) =>
        fields is [_, ['r', '-', _, _], _, _, not "0", var path]
        && path.StartsWith('/')
        && !path.StartsWith("/dev/", StringComparison.Ordinal)
        && !path.EndsWith("(deleted)", StringComparison.Ordinal);

    private static (nint, nuint) Range(string addresses)
    {
        var (start, end) = (addresses[..addresses.IndexOf('-')], addresses[(addresses.IndexOf('-') + 1)..]);
        var first = nint.Parse(start, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return (first, (nuint)(nint.Parse(end, NumberStyles.HexNumber, CultureInfo.InvariantCulture) - first));
    }
}
