/*
 * Drains SDL's event queue in Poll and routes what it finds: closing and visibility events set the
 * two flags, exposure and resizing spoil the window, and mouse and touch go to the pointer queue
 * in screen coordinates. What is left is offered to the window's shortcut keys and then to text
 * entry. Wait blocks without taking the event off the queue, so a Poll must follow it. Termination
 * signals join the same queue as a quit event and end up in IsClosed.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace LanternFair.Desktop;

/// <summary>Turns what happens to the window into a run's input, and into what the frame loop must know.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, PointerQueue pointers, KeyboardQueue keyboard)
    : IDisposable
{
    // Ctrl+C and a polite kill count as closing the window, so that they too quit in order.
    private readonly PosixSignalRegistration[] signals =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToClose),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToClose),
    ];

    private readonly TextEntry text = new(window, keyboard);
    private readonly WindowKeys keys = new(window, pointers);

    /// <summary>
    /// Once set it stays set, since no event clears it.
    /// </summary>
    public bool IsClosed { get; private set; }

    public bool IsMinimised { get; private set; }

    /// <summary>Handles everything that has happened, without waiting.</summary>
    public void Poll()
    {
        // Comes before the events are drained, because typed text goes to the field found here and
        // is dropped while there is none.
        text.FollowFocus();
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);
    }

    /// <summary>Sleeps until there is something to poll.</summary>
    public void Wait() => SDL_WaitEvent(null);

    public void Dispose() => Array.ForEach(signals, signal => signal.Dispose());

    private static void AskToClose(PosixSignalContext signal)
    {
        // A second signal finds the first unanswered, and is left to end a program that hangs.
        signal.Cancel = !SDL_HasEvent(SDL_EVENT_QUIT);
        // The runtime calls this on a thread of its own, so it queues an event rather than setting
        // IsClosed; the event also wakes a loop asleep in Wait.
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsClosed = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                IsMinimised = true;
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                IsMinimised = false;
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Spoil();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                pointers.Move(window.ToScreen(new(happened.motion.x, happened.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointers.Press(window.ToScreen(new(happened.button.x, happened.button.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointers.Release(window.ToScreen(new(happened.button.x, happened.button.y)));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Added up, since one poll may drain several wheel events.
                pointers.Wheel += happened.wheel.y;
                break;
            case SDL_EVENT_FINGER_DOWN:
                pointers.Press(PlaceOf(happened.tfinger), (long)happened.tfinger.fingerID);
                break;
            case SDL_EVENT_FINGER_MOTION:
                pointers.Move(PlaceOf(happened.tfinger), (long)happened.tfinger.fingerID);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                pointers.Release(PlaceOf(happened.tfinger), (long)happened.tfinger.fingerID);
                break;
            default:
                // Shortcuts come first, so a key they take, such as Esc, never reaches the text
                // field.
                if (!keys.Handle(happened))
                    text.Handle(happened);
                break;
        }
    }

    /// <summary>
    /// SDL gives a finger's place as a fraction of the window, so 0.5 across a window 800 points
    /// wide becomes 400, the units that mouse events already use.
    /// </summary>
    private Vector2 PlaceOf(in SDL_TouchFingerEvent finger) =>
        window.ToScreen(new Vector2(finger.x, finger.y) * window.Size.Points);
}
