using SkiaSharp;

namespace Vantor.Desktop;

/// <summary>
/// A real window and the desktop's <see cref="Engine.Platform"/>. Its owner starts the engine on that platform and
/// then, each frame, calls <see cref="PumpEvents"/>, <see cref="GameLoop.Step"/> and <see cref="Draw"/>.
/// </summary>
public sealed class DesktopApp : IDisposable
{
    const int IconPixels = 128;

    readonly EventPump events;
    readonly FramePainter painter;
    readonly HttpWeb web = new();
    readonly SdlSound? sound;
    (string Scene, Model? Place) lastShown;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public DesktopApp(string dataFolder, ILog log)
    {
        Window = new();
        events = new(Window);
        painter = new(Window);
        sound = SdlSound.Open();
        Platform = new()
        {
            Display = Window,
            Clock = new SystemClock(),
            Content = ContentFolder.Shipped,
            Storage = new FolderStorage(dataFolder),
            Log = log,
            Web = web,
            Links = new SystemLinks(),
            Locale = SystemLocale.Read(),
            Notifier = new SystemNotifier(),
            Sound = sound?.Mixer,
        };
    }

    public GameWindow Window { get; }

    public Platform Platform { get; }

    public WorldRenderer World => painter.World;

    /// <summary>Whether the window can be seen and has lost its picture.</summary>
    public bool NeedsRepaint => events.WasExposed && !events.IsMinimised;

    /// <summary>Hands the engine what has happened: input, going to the background, closing.</summary>
    public void PumpEvents()
    {
        events.Pump();
        SetBackground(events.IsMinimised || events.HasLostFocus);
    }

    public void Draw()
    {
        events.WasExposed = false;
        painter.Paint();
        Window.Present();
        World.PassDone?.Invoke("swap");

        // A battle begun or left, or a new scene: much of what the last one used has been freed by now, and will
        // not be asked for again soon.
        var shown = (Scene.Name, painter.World.Place);
        if (shown == lastShown) return;
        lastShown = shown;
        NativeHeap.GiveBackFreed();
    }

    /// <summary>
    /// Draws the world's last frame again into the back buffer, as bare as it can be drawn, and does not show it.
    /// </summary>
    public void DrawBare() => painter.PaintBare();

    /// <summary>Draws the present frame and reads it back.</summary>
    public SKBitmap Screenshot()
    {
        painter.Paint();
        return painter.ReadBack();
    }

    /// <summary>Gives the window the game's icon; the engine must have been started.</summary>
    public void ShowIcon()
    {
        if (SpriteImages.Get(Sprite.Load("ui/appIcon"), new(IconPixels)) is { } icon) Window.SetIcon(icon);
    }

    public void Dispose()
    {
        sound?.Dispose();
        web.Dispose();
        painter.Dispose();
        Window.Dispose();
    }

    void SetBackground(bool inBackground)
    {
        if (inBackground == GameLoop.InBackground) return;
        sound?.Paused = inBackground;
        GameLoop.SetBackground(inBackground);

        // The engine lets go of every key now. Seen only after the return, such a release would be a click.
        while (inBackground && Input.HasQueuedEvents) GameLoop.Step(0);
    }
}
