using System.Runtime.InteropServices;

namespace LanternFair.Desktop;

/// <summary>Linux's sound library, which SDL falls back on.</summary>
internal static unsafe class Alsa
{
    /// <summary>Stops it printing complaints of its own where there is no sound card; SDL reports the failure anyway.</summary>
    public static void Silence()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }
}
