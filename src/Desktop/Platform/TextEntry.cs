using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace LanternFair.Desktop;

/// <summary>Brings the keyboard, the clipboard and the system's input method to the field that has the focus.</summary>
internal sealed class TextEntry(ITextWindow window, KeyboardQueue keyboard)
{
    private InputField? field;

    /// <summary>What the input method was last told; null until it is started for the field.</summary>
    private (SDL_Rect Line, int Caret)? sent;

    /// <summary>Has the input method on only while a field wants text, with its candidates under that field's caret.</summary>
    public void FollowFocus()
    {
        var spot = keyboard.Spot;
        if (spot?.Field != field)
        {
            // Stopping is what makes the input method drop what it had half composed for the last field.
            if (field is not null)
                window.StopTextInput();
            field = spot?.Field;
            sent = null;
        }
        if (spot is not { } typing)
            return;

        // Compared in the window's units, since resizing the window alone moves the field in them.
        var place = InWindow(typing);
        if (sent is { } before && before.Equals(place))
            return;
        window.SetTextInputArea(place.Line, place.Caret);
        if (sent is null)
            window.StartTextInput();
        sent = place;
    }

    public void Handle(in SDL_Event happened)
    {
        if (field is null)
            return;
        switch (happened.Type)
        {
            case SDL_EVENT_TEXT_INPUT:
                keyboard.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                keyboard.Compose(happened.edit.GetText() ?? "", happened.edit.start);
                break;
            case SDL_EVENT_KEY_DOWN when IsPaste(happened.key):
                keyboard.Type(window.Clipboard);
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

    private (SDL_Rect Line, int Caret) InWindow(TextSpot spot)
    {
        var size = window.Size;
        var line = size.ToPoints(spot.Line);
        var caret = size.ToPoints(new Box(new Vector2(spot.CaretX, spot.Line.Center.Y), Vector2.Zero)).Center.X;
        var (min, max) = (Vector2.Round(line.Min), Vector2.Round(line.Max));
        return (
            new SDL_Rect
            {
                x = (int)min.X,
                y = (int)min.Y,
                w = (int)(max.X - min.X),
                h = (int)(max.Y - min.Y),
            },
            (int)MathF.Round(caret - min.X)
        );
    }
}
