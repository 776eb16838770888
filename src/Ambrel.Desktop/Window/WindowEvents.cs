/*
 * Empties SDL's event queue on each call to Pump and hands every event to Handle, which picks by
 * type what the app, its input or the window is told; a type without a case is dropped. Key
 * presses go through KeyOf first, and mouse and finger positions are turned into the screen's by
 * the window. The one state kept is whether the window is minimised, which makes Pump wait before
 * it polls.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Ambrel.Desktop;

/// <summary>Turns the window's events into the phone's: Esc is the back key, minimising is a pause.</summary>
sealed unsafe class WindowEvents(App app, GameWindow window)
{
    const int MinimisedTickMilliseconds = 500;

    public bool IsMinimised { get; private set; }

    /// <summary>Hands on all that has happened. While minimised it first waits a while for something to.</summary>
    public void Pump()
    {
        // Given null, the wait leaves the event in the queue, so the loop below still handles it.
        if (IsMinimised)
            SDL3.SDL_WaitEventTimeout(null, MinimisedTickMilliseconds);
        SDL_Event next;
        while (SDL3.SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>
    /// Null means the press is ignored. The repeat test covers both back keys, so holding Esc goes
    /// back once, while a held arrow or Backspace repeats. A plain V matches no case here and
    /// arrives as text input instead.
    /// </summary>
    static Key? KeyOf(in SDL_KeyboardEvent press) => press.key switch
    {
        SDLK_ESCAPE or SDLK_AC_BACK when !press.repeat => Key.Back,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_V when IsCommand(press) => Key.Paste,
        SDLK_A when IsCommand(press) => Key.SelectAll,
        SDLK_C when IsCommand(press) => Key.Copy,
        SDLK_X when IsCommand(press) => Key.Cut,
        _ => null,
    };

    static bool IsCommand(in SDL_KeyboardEvent press) => (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    void Handle(in SDL_Event e)
    {
        var input = app.Input;
        switch (e.Type)
        {
            case SDL_EVENT_QUIT: app.Quit(); break;
            case SDL_EVENT_WINDOW_MINIMIZED: SetMinimised(true); break;
            // Either event ends a pause, as a minimised window may come back maximised.
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED: SetMinimised(false); break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED: window.Resized(); break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED: app.Focus(true); break;
            case SDL_EVENT_WINDOW_FOCUS_LOST: app.Focus(false); break;
            case SDL_EVENT_MOUSE_MOTION: input.MovePointer(window.ToScreen(e.motion.x, e.motion.y)); break;
            case SDL_EVENT_MOUSE_WHEEL: input.TurnWheel(e.wheel.y); break;
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key: input.PressKey(key); break;
            case SDL_EVENT_TEXT_INPUT: input.Type(e.text.GetText() ?? ""); break;
            case SDL_EVENT_TEXT_EDITING: input.Compose(e.edit.GetText() ?? ""); break;
            case SDL_EVENT_FINGER_DOWN: Finger(e.tfinger, TouchPhase.Began); break;
            case SDL_EVENT_FINGER_MOTION: Finger(e.tfinger, TouchPhase.Moved); break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED: Finger(e.tfinger, TouchPhase.Ended); break;
            // The button test covers both down and up. The pointer is moved first, so that the
            // press or release lands where the button event happened.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.MovePointer(window.ToScreen(e.button.x, e.button.y));
                if (e.button.down)
                    input.PressPointer();
                else
                    input.ReleasePointer();
                break;
        }
    }

    void Finger(in SDL_TouchFingerEvent finger, TouchPhase phase) =>
        app.Input.Finger((long)finger.fingerID, phase, window.FingerToScreen(finger.x, finger.y));

    void SetMinimised(bool minimised)
    {
        // Maximising a window that was not minimised also comes here; without this check the app
        // would be resumed with no pause before it.
        if (minimised == IsMinimised)
            return;
        IsMinimised = minimised;
        if (minimised)
            app.Pause();
        else
            app.Resume();
    }
}
