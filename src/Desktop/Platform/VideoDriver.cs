using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace LanternFair.Desktop;

/// <summary>
/// Chooses how SDL reaches the desktop on Linux, before it starts. A Wayland window's title bar is drawn by a
/// decoration plugin of the system's, or else by nothing: where no plugin is installed, X11 through XWayland gives the
/// window one that can be dragged and closed. A compositor that draws decorations of its own cannot be asked before
/// SDL connects, so without a plugin that one too gets XWayland, which serves as well.
/// </summary>
internal static class VideoDriver
{
    /// <summary>Set by the player, it has the last word.</summary>
    private const string DriverVariable = "SDL_VIDEO_DRIVER";

    private const string PluginPackage = "libdecor-0-plugin-1-cairo";

    /// <summary>Sets SDL's driver where the default would not serve; what the log should say of it, or null.</summary>
    public static string? Choose()
    {
        if (!OperatingSystem.IsLinux() || Variable(DriverVariable) is not null)
            return null;
        // Merely trying Wayland where there is none prints errors of its own.
        if (Variable("WAYLAND_DISPLAY") is null || (Variable("DISPLAY") is not null && !CanDecorate()))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
            return Variable("WAYLAND_DISPLAY") is null
                ? null
                : $"Wayland has no decoration plugin to give the window a title bar, so it opens through XWayland; with {PluginPackage} installed it opens on Wayland.";
        }
        return CanDecorate()
            ? null
            : $"Wayland has no decoration plugin to give the window a title bar, and there is no XWayland to open it through: install {PluginPackage}.";
    }

    private static string? Variable(string name) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;

    /// <summary>Whether the system's decoration library and one of its plugins are there.</summary>
    private static bool CanDecorate()
    {
        if (!NativeLibrary.TryLoad("libdecor-0.so.0", out var library))
            return false;
        NativeLibrary.Free(library);
        return PluginFolders().Any(HasPlugin);
    }

    private static IEnumerable<string> PluginFolders()
    {
        if (Variable("LIBDECOR_PLUGIN_DIR") is { } chosen)
            return [chosen];
        var triplet =
            RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? "aarch64-linux-gnu" : "x86_64-linux-gnu";
        return
        [
            $"/usr/lib/{triplet}/libdecor/plugins-1",
            "/usr/lib64/libdecor/plugins-1",
            "/usr/lib/libdecor/plugins-1",
        ];
    }

    private static bool HasPlugin(string folder)
    {
        try
        {
#pragma warning disable RS0030 // The system's own folder of plugins, looked into before the run exists.
            return Directory.EnumerateFiles(folder, "*.so").Any();
#pragma warning restore RS0030
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
