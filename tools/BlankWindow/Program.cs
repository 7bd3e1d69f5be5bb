using SDL;
using Silk.NET.OpenGL;
using Vantor.Desktop;
using static SDL.SDL3;

// The least that a start of the game could cost: the game's window and context, one frame cleared to a plain colour
// and shown, and then nothing until it is told to quit. A bench weighs the game's first frame against this one's.
var size = new Vector2(1366, 768);
if (args is ["--size", var width, var height]) size = new(int.Parse(width), int.Parse(height));

// As the game asks, but for the signals: SDL's own turn a request to terminate into the quit event awaited below.
SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
if (OperatingSystem.IsLinux())
    SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
        ? "x11" : "wayland,x11");
if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
{
    Console.Error.WriteLine($"blank-window: there is no display ({SDL_GetError()}).");
    return 1;
}

unsafe
{
    using var window = GlWindow.OpenBest("blank", size);
    SDL_ShowWindow(window.Handle);
    SDL_GL_SetSwapInterval(1);

    // The colour tells this frame from whatever the screen showed before it.
    window.Gl.ClearColor(0.2f, 0.6f, 0.4f, 1);
    window.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    SDL_GL_SwapWindow(window.Handle);

    SDL_Event happened;
    while (SDL_WaitEvent(&happened) && happened.Type != SDL_EventType.SDL_EVENT_QUIT) { }
}

SDL_Quit();
return 0;
