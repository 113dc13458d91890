using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;
using static SDL.SDL_Keymod;

namespace LanternFair.Desktop;

/// <summary>
/// The keys of a desktop game: F11 and Alt+Enter switch between a window and the full screen, and Esc presses the Back
/// button where one is shown. Every other key is left to typing.
/// </summary>
internal sealed class WindowKeys(IWindowMode window, PointerQueue pointers)
{
    /// <summary>Acts on one of these keys and takes it; false for anything else.</summary>
    public bool Handle(in SDL_Event happened)
    {
        if (happened.Type != SDL_EVENT_KEY_DOWN)
            return false;
        var key = happened.key;
        if (IsSwitch(key))
        {
            // Held down, it would flicker between the two.
            if (!key.repeat)
                window.IsFullScreen = !window.IsFullScreen;
            return true;
        }
        if (key.key != SDLK_ESCAPE)
            return false;
        if (!key.repeat)
            BackButton.Press(pointers);
        return true;
    }

    private static bool IsSwitch(in SDL_KeyboardEvent key)
    {
        var others = key.mod & (SDL_KMOD_CTRL | SDL_KMOD_GUI);
        return key.key switch
        {
            SDLK_F11 => others == 0 && (key.mod & SDL_KMOD_ALT) == 0,
            SDLK_RETURN or SDLK_KP_ENTER => others == 0 && (key.mod & SDL_KMOD_ALT) != 0,
            _ => false,
        };
    }
}
