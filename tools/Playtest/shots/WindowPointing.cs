/*
 * Imitates a person at the mouse and keyboard by pushing SDL events, so that input takes the
 * window's normal route. Move, Press and Turn only queue events, and Deliver makes the app pump
 * them. Buttons and wheel act at the place of the last Move, so a Move has to come first.
 */
using SDL;
using Vantor.Desktop;
using static SDL.SDL3;

namespace Vantor.Playtest;

/// <summary>Sends the pointer and keys of a <see cref="Driver"/> through the window's own queue of events.</summary>
sealed unsafe class WindowPointing(DesktopApp app) : IPointing
{
    /// <summary>
    /// Looked up once at construction, and stamped on every event to tell SDL which window it
    /// belongs to.
    /// </summary>
    readonly SDL_WindowID window = TheWindow();
    /// <summary>
    /// The last position in screen pixels. It is converted again for each event, so a resize in
    /// between is taken into account.
    /// </summary>
    Vector2 at;

    public void Move(Vector2 screenPoint)
    {
        at = screenPoint;
        var (x, y) = InWindow(at);
        Push(new() { motion = { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, windowID = window, x = x, y = y } });
    }

    public void Press(Key key, bool down)
    {
        // These two keys stand for the mouse buttons and need a position; the others become
        // keyboard events.
        if (key is Key.Primary or Key.Secondary)
        {
            var (x, y) = InWindow(at);
            var button = key == Key.Primary ? SDLButton.SDL_BUTTON_LEFT : SDLButton.SDL_BUTTON_RIGHT;
            var type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP;
            Push(new() { button = { type = type, windowID = window, button = (byte)button, down = down, x = x, y = y } });
            return;
        }

        var (code, scancode) = KeyOf(key);
        var kind = down ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP;
        Push(new() { key = { type = kind, windowID = window, key = code, scancode = scancode, down = down } });
    }

    public void Turn(float notches)
    {
        var (x, y) = InWindow(at);
        Push(new()
        {
            wheel = { type = SDL_EventType.SDL_EVENT_MOUSE_WHEEL, windowID = window, y = notches, mouse_x = x, mouse_y = y },
        });
    }

    public void Deliver() => app.PumpEvents();

    /// <summary>
    /// Takes the first window SDL lists, so the app's window must already be open. The caller owns
    /// the list SDL returns, hence the free.
    /// </summary>
    static SDL_WindowID TheWindow()
    {
        int count;
        var windows = SDL_GetWindows(&count);
        var id = SDL_GetWindowID(windows[0]);
        SDL_free(windows);
        return id;
    }

    /// <summary>
    /// Key.Down has no arm of its own: it and any other key not listed here arrive as the down
    /// arrow.
    /// </summary>
    static (SDL_Keycode, SDL_Scancode) KeyOf(Key key) => key switch
    {
        Key.Back => (SDL_Keycode.SDLK_ESCAPE, SDL_Scancode.SDL_SCANCODE_ESCAPE),
        Key.Left => (SDL_Keycode.SDLK_LEFT, SDL_Scancode.SDL_SCANCODE_LEFT),
        Key.Right => (SDL_Keycode.SDLK_RIGHT, SDL_Scancode.SDL_SCANCODE_RIGHT),
        Key.Up => (SDL_Keycode.SDLK_UP, SDL_Scancode.SDL_SCANCODE_UP),
        _ => (SDL_Keycode.SDLK_DOWN, SDL_Scancode.SDL_SCANCODE_DOWN),
    };

    static void Push(SDL_Event happened)
    {
        // Throws at once, since a lost event would let the tour go on as if the input had
        // happened.
        if (!SDL_PushEvent(&happened)) throw new InvalidOperationException($"SDL refused an event: {SDL_GetError()}");
    }

    // Screen pixels count from the lower left, window coordinates from the upper left.
    (float X, float Y) InWindow(Vector2 screenPoint)
    {
        // Pixels per window unit, above 1 on a scaled display. If 2732 x 1536 pixels fill a window
        // 1366 wide, it is 2, and the point (200, 100) becomes (100, 718).
        var density = app.Window.Width / WindowWidth();
        return (screenPoint.X / density, (app.Window.Height - screenPoint.Y) / density);
    }

    float WindowWidth()
    {
        int width, height;
        SDL_GetWindowSize(SDL_GetWindowFromID(window), &width, &height);
        // At least 1, because the width is divided by.
        return Math.Max(width, 1);
    }
}
