using static SDL.SDL3;

namespace LanternFair.Desktop;

/// <summary>What the operating system offers besides the window.</summary>
internal static class Shell
{
    private const string FolderName = "LanternFair";

    /// <summary>The system's per-user folder for the game. If that cannot be made, one beside the program.</summary>
    public static string UserDataFolder() =>
        SDL_GetPrefPath("", FolderName) ?? Path.Combine(AppContext.BaseDirectory, "data");

    public static void CopyText(string text)
    {
        if (!SDL_SetClipboardText(text))
            Log.Warning($"Cannot copy to the clipboard: {SDL_GetError()}");
    }

    public static void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Cannot open {address}: {SDL_GetError()}");
    }
}
