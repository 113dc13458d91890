/*
 * Checks which mapped pages of the process may be given back to the system, and that the process
 * still works afterwards. Unwritten picks address ranges from lines in the form of Linux's smaps,
 * and LetGo acts on the running process.
 */
using System.Text.RegularExpressions;
using LanternFair.Desktop;

namespace LanternFair.Tests;

public sealed class MappedFilesTests
{
    [Fact]
    public void OnlyPagesThatCanBeReadAgainUnchangedAreLetGo()
    {
        // Two mappings qualify: read-only, backed by a plain file and with no anonymous pages; one
        // has a blank in its path. The others are relocated, writable, in memory only, without a
        // file, a device or the kernel's own.
        string[] smaps =
        [
            "40000000-42000000 r-xp 00000000 fd:01 1234                       /usr/lib/libcode.so",
            "Rss:                   8 kB",
            "Anonymous:             0 kB",
            "VmFlags: rd ex mr mw me",
            // Relocated: the copies of its pages hold what the file does not.
            "42000000-43000000 r--p 00002000 fd:01 1234                       /usr/lib/libcode.so",
            "Anonymous:             4 kB",
            "43000000-44000000 rw-p 00003000 fd:01 1234                       /usr/lib/libcode.so",
            "Anonymous:             0 kB",
            "44000000-45000000 r--s 00000000 fd:01 99                         /opt/lantern fair/Game.dll",
            "Anonymous:             0 kB",
            "45000000-46000000 r-xs 00000000 00:01 5                          /memfd:doublemapper (deleted)",
            "Anonymous:             0 kB",
            "46000000-47000000 r--p 00000000 00:00 0 ",
            "Anonymous:             0 kB",
            "47000000-48000000 r--s 00000000 00:05 77                         /dev/dri/card0",
            "Anonymous:             0 kB",
            "7fff0000-7fff1000 r--p 00000000 00:00 0                          [vvar]",
            "Anonymous:             0 kB",
        ];
        // Each pair is a start and a length: 42000000 - 40000000 gives 0x2000000.
        Assert.Equal<(nint, nuint)>([(0x40000000, 0x2000000), (0x44000000, 0x1000000)], MappedFiles.Unwritten(smaps));
    }

    [Fact]
    public void TheProcessRunsOnWithoutThePagesItLetGo()
    {
        MappedFiles.LetGo();
        // The collection and the compiled pattern make the runtime use its code again, so pages
        // that could not be read back would show here.
        GC.Collect();
        Assert.Matches(new Regex("^fair(ground)?$", RegexOptions.Compiled), "fairground");
    }
}
