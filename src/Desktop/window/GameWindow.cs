using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vantor.Desktop;

/// <summary>The resizable window that the game is shown in.</summary>
public sealed unsafe class GameWindow : IDisplay, IDisposable
{
    const float UsualRefreshRate = 60;
    const float HighestFrameRate = 165;

    static readonly Vector2 FirstSize = new(1366, 768);
    static readonly Vector2 SmallestSize = new(640, 360);

    readonly GlWindow native;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow()
    {
        StartVideo();
        native = GlWindow.OpenBest(Product.Name, FitToDesktop(FirstSize));
        SDL_SetWindowMinimumSize(native.Handle, (int)SmallestSize.X, (int)SmallestSize.Y);
        SDL_ShowWindow(native.Handle);
        SDL_GL_SetSwapInterval(1);
        Measure();
    }

    public GL Gl => native.Gl;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public Rect SafeArea { get; private set; }

    public bool KeepAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>The frame cap: a little above the screen's rate, so that it never fights a working vsync.</summary>
    public TimeSpan ShortestFrame { get; private set; }

    /// <summary>Pixels for each unit of window coordinates: above 1 on a high-density screen.</summary>
    float Density { get; set; }

    /// <summary>Sets the size in pixels, and waits until the system has done it.</summary>
    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(native.Handle, (int)(width / Density), (int)(height / Density));
        SDL_SyncWindow(native.Handle);

        // Some drivers size the back buffer anew only at a swap.
        Present();
        Measure();
    }

    public void SetIcon(SKImage picture)
    {
        using var pixels = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        picture.ReadPixels(pixels.Info, pixels.GetPixels());
        var icon = SDL_CreateSurfaceFrom(
            pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(native.Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        native.Dispose();
        SDL_Quit();
    }

    internal void Present() => SDL_GL_SwapWindow(native.Handle);

    /// <summary>Window coordinates count from the upper left, screen pixels from the lower left.</summary>
    internal Vector2 ToScreen(float x, float y) => new(x * Density, Height - y * Density);

    /// <summary>Reads size, density and refresh rate anew.</summary>
    internal void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(native.Handle, &width, &height);
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
        Density = SDL_GetWindowPixelDensity(native.Handle) is > 0 and var density ? density : 1;

        SDL_Rect safe;
        SafeArea = SDL_GetWindowSafeArea(native.Handle, &safe)
            ? Rect.Between(ToScreen(safe.x, safe.y + safe.h), ToScreen(safe.x + safe.w, safe.y))
            : new(0, 0, Width, Height);

        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(native.Handle));
        var rate = Math.Clamp(mode is null ? 0 : mode->refresh_rate, UsualRefreshRate, HighestFrameRate);
        ShortestFrame = TimeSpan.FromSeconds(0.97 / rate);
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata(Product.Name, Product.Version, Product.Command);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Under a window manager that replays presses, XInput2 reports a quick tap twice. Without it a touch screen
        // under X11 acts as a mouse.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to itself SDL falls back on a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
        {
            var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"there is no display to open a window on ({SDL_GetError()}).");
    }

    /// <summary>Grows a size by the desktop's scale setting, but not beyond the room that the desktop has.</summary>
    static Vector2 FitToDesktop(Vector2 size)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = MathF.Min(scale, MathF.Min(room.w / size.X, room.h / size.Y));
        return Vector2.Round(size * scale);
    }
}
