using SDL;
using static SDL.SDL3;

namespace LanternFair.Desktop;

// Where the window stands on the desktop, and whether it fills its display.
public sealed unsafe partial class GameWindow
{
    /// <summary>Filling the display, letterboxed as in a window; switching back puts it where it stood before.</summary>
    public bool IsFullScreen
    {
        get => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set
        {
            if (value == IsFullScreen)
                return;
            if (value)
                windowed = Current();
            if (!SDL_SetWindowFullscreen(window, value))
                Log.Warning($"Cannot {(value ? "fill the screen" : "leave the full screen")}: {SDL_GetError()}");
        }
    }

    /// <summary>Where the window stands now, or stood before it filled the display, to open there next time.</summary>
    internal WindowPlace Place => IsFullScreen ? windowed with { IsFullScreen = true } : Current();

    /// <summary>The usable area of each display, the primary first.</summary>
    private static List<SDL_Rect> Displays()
    {
        var primary = SDL_GetPrimaryDisplay();
        List<SDL_Rect> rooms = [];
        int count;
        var displays = SDL_GetDisplays(&count);
        for (var i = 0; i < count; i++)
        {
            SDL_Rect room;
            if (SDL_GetDisplayUsableBounds(displays[i], &room))
                rooms.Insert(displays[i] == primary ? 0 : rooms.Count, room);
        }
        SDL_free(displays);
        return rooms;
    }

    private WindowPlace Current()
    {
        int x,
            y,
            width,
            height;
        SDL_GetWindowPosition(window, &x, &y);
        SDL_GetWindowSize(window, &width, &height);
        return new(x, y, width, height, IsFullScreen: false);
    }
}
