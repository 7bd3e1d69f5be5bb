/*
 * Drains SDL's event queue on each Pump and sorts the events by type. Pointer, wheel and key
 * events are queued on Input, fingers go to a TouchTracker, quit requests go to GameLoop, and
 * window events update the flags here. Touches are published only once the queue is empty. Pointer
 * positions are converted by GameWindow, which is measured again when its size, display or safe
 * area changes.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Vantor.Desktop;

/// <summary>Turns the system's events into the engine's <see cref="Input"/>, and keeps the window's state.</summary>
sealed unsafe class EventPump(GameWindow window)
{
    readonly TouchTracker touches = new(window);

    public bool IsMinimised { get; private set; }

    /// <summary>False for a window that never had the focus: without a window manager none ever gets it.</summary>
    public bool HasLostFocus { get; private set; }

    /// <summary>
    /// This class only sets it to true, so it stays so until other code resets it.
    /// </summary>
    public bool WasExposed { get; set; }

    /// <summary>Sleeps until there is something for <see cref="Pump"/> to do.</summary>
    public static void WaitForEvent(TimeSpan atMost) => SDL_WaitEventTimeout(null, (int)atMost.TotalMilliseconds);

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
        touches.Publish();
    }

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                GameLoop.RequestQuit();
                break;
            // Motion and wheel events are dropped in the background. Buttons and keys have no such
            // condition, so a release still reaches Input there.
            case SDL_EVENT_MOUSE_MOTION when !GameLoop.InBackground:
                MovePointer(happened.motion.x, happened.motion.y);
                break;
            // The pointer is moved before the key is queued, so that a click lands at its own
            // position even when no motion event came before it. Buttons other than left and right
            // match no case and are ignored.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                when KeyOf(happened.button.Button) is { } button:
                MovePointer(happened.button.x, happened.button.y);
                Input.QueueKey(button, happened.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL when !GameLoop.InBackground:
                Input.QueueWheel(happened.wheel.y);
                break;
            // Skipping the system's repeats makes a held key one press and one release.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !happened.key.repeat && KeyOf(happened.key) is { } key:
                Input.QueueKey(key, happened.key.down);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION:
                touches.Move(happened.tfinger);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                touches.Lift(happened.tfinger);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED:
                HasLostFocus = happened.Type == SDL_EVENT_WINDOW_FOCUS_LOST;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                IsMinimised = true;
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                IsMinimised = false;
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                WasExposed = true;
                break;
            // Measuring at once matters within a single drain: later pointer events in the queue
            // are converted with the new height and density.
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_RESIZED
                or SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EVENT_WINDOW_SAFE_AREA_CHANGED:
                window.Measure();
                WasExposed = true;
                break;
        }
    }

    /// <summary>
    /// The conversion turns Y over: at density 1 and height 768, a window Y of 100 becomes 668.
    /// </summary>
    void MovePointer(float x, float y) => Input.QueueMove(window.ToScreen(x, y));

    static Key? KeyOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.Primary,
        SDLButton.SDL_BUTTON_RIGHT => Key.Secondary,
        _ => null,
    };

    // Escape goes by its meaning, which users remap; the direction keys by their place, whatever the layout.
    static Key? KeyOf(in SDL_KeyboardEvent key) => key.scancode switch
    {
        _ when key.key is SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Scancode.SDL_SCANCODE_LEFT or SDL_Scancode.SDL_SCANCODE_A => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT or SDL_Scancode.SDL_SCANCODE_D => Key.Right,
        SDL_Scancode.SDL_SCANCODE_UP or SDL_Scancode.SDL_SCANCODE_W => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN or SDL_Scancode.SDL_SCANCODE_S => Key.Down,
        _ => null,
    };
}
