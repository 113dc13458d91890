using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace LanternFair.Desktop;

/// <summary>Brings the keyboard, the clipboard and the system's input method to the field that has the focus.</summary>
internal sealed unsafe class TextEntry(GameWindow window, KeyboardQueue keyboard)
{
    private Box? area;

    /// <summary>Has the input method on only while a field wants text, with its candidates beside that field.</summary>
    public void FollowFocus()
    {
        if (keyboard.TextArea == area)
            return;
        area = keyboard.TextArea;

        // What was half composed for one field must not turn up in the next.
        SDL_ClearComposition(window.Handle);
        if (area is not { } field)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }
        var place = InWindow(field);
        SDL_SetTextInputArea(window.Handle, &place, 0);
        SDL_StartTextInput(window.Handle);
    }

    public void Handle(in SDL_Event happened)
    {
        if (area is null)
            return;
        switch (happened.Type)
        {
            case SDL_EVENT_TEXT_INPUT:
                keyboard.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                keyboard.Compose(happened.edit.GetText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN when IsPaste(happened.key):
                keyboard.Type(SDL_GetClipboardText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN when EditingKey(happened.key.key) is { } key:
                keyboard.Press(key);
                break;
        }
    }

    private static bool IsPaste(in SDL_KeyboardEvent key) =>
        (key.key == SDL_Keycode.SDLK_V && (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0)
        || (key.key == SDL_Keycode.SDLK_INSERT && (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);

    private static Key? EditingKey(SDL_Keycode key) =>
        key switch
        {
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            _ => null,
        };

    private SDL_Rect InWindow(Box onScreen)
    {
        var corner = window.ToScreen(Vector2.Zero);
        var scale = window.Size / (window.ToScreen(window.Size) - corner);
        var box = onScreen.Transform(Matrix3x2.CreateTranslation(-corner) * Matrix3x2.CreateScale(scale));
        return new SDL_Rect
        {
            x = (int)box.Min.X,
            y = (int)box.Min.Y,
            w = (int)box.Size.X,
            h = (int)box.Size.Y,
        };
    }
}
