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
        if (TryFind("mallopt", out var setOption))
            ((delegate* unmanaged<int, int, int>)setOption)(MapThresholdOption, LargeBlock);
    }

    /// <summary>
    /// Gives the free pages inside the heap back to the system. Freed blocks below the threshold stay with the heap,
    /// and each thread that allocates has a heap of its own, so pictures let go on one thread leave holes in another.
    /// </summary>
    public static unsafe void Trim()
    {
        if (TryFind("malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    private static bool TryFind(string function, out nint address)
    {
        address = 0;
        return OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out address);
    }
}
