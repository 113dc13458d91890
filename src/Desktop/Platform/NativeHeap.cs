using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace LanternFair.Desktop;

/// <summary>The C library's allocator, which holds the pictures and textures.</summary>
internal static class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int MostHeapsOption = -8;

    /// <summary>Two heaps among all the threads, rather than one for each.</summary>
    private const int MostHeaps = 2;

    /// <summary>
    /// Above the 64 KB blocks in which software OpenGL gathers each frame's work: as mappings of their own, these
    /// would be made, faulted in and unmapped in every frame.
    /// </summary>
    private const int LargeBlock = 256 << 10;

    /// <summary>
    /// Sets the allocator up as soon as this assembly is loaded, for the game and for whatever else opens its window:
    /// it must be done before the threads that draw first allocate.
    /// </summary>
    [ModuleInitializer]
    internal static void SetUp()
    {
        ReturnLargeBlocks();
        ShareHeaps();
    }

    /// <summary>
    /// Has large blocks given back to the system when they are freed. Left to itself glibc keeps them, thread by
    /// thread, and a walk round the fair leaves the process some 100 MB larger.
    /// </summary>
    private static void ReturnLargeBlocks() => SetOption(MapThresholdOption, LargeBlock);

    /// <summary>
    /// Has the threads share heaps, rather than glibc giving each thread that allocates a heap of its own, up to eight
    /// for each processor. The workers rasterise a picture on one thread and it is let go on another, and the holes
    /// that this leaves in each heap, kept for later, made the process's peak 8 MB larger. Set before any worker starts.
    /// </summary>
    private static void ShareHeaps() => SetOption(MostHeapsOption, MostHeaps);

    /// <summary>
    /// Gives the free pages inside the heaps back to the system. Freed blocks below the threshold stay with the heap
    /// they came from, so pictures made on the workers and let go on the game's thread leave holes there.
    /// </summary>
    public static unsafe void Trim()
    {
        if (TryFind("malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    private static unsafe void SetOption(int option, int value)
    {
        if (TryFind("mallopt", out var setOption))
            ((delegate* unmanaged<int, int, int>)setOption)(option, value);
    }

    private static bool TryFind(string function, out nint address)
    {
        address = 0;
        return OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out address);
    }
}
