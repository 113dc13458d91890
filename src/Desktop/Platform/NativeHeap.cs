using System.Runtime.InteropServices;

namespace LanternFair.Desktop;

/// <summary>The C library's allocator, which holds the pictures and textures.</summary>
internal static class NativeHeap
{
    private const int MapThresholdOption = -3;

    /// <summary>
    /// Above the 64 KB blocks in which software OpenGL gathers each frame's work: as mappings of their own, these
    /// would be made, faulted in and unmapped in every frame.
    /// </summary>
    private const int LargeBlock = 256 << 10;

    /// <summary>
    /// Has large blocks given back to the system when they are freed. Left to itself glibc keeps them, thread by
    /// thread, and a walk round the fair leaves the process some 100 MB larger.
    /// </summary>
    public static unsafe void ReturnLargeBlocks()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var setOption)
        )
            ((delegate* unmanaged<int, int, int>)setOption)(MapThresholdOption, LargeBlock);
    }
}
