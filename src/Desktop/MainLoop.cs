using System.Diagnostics;

namespace Vantor.Desktop;

/// <summary>Runs the game in real time until it, the user or the system ends it.</summary>
static class MainLoop
{
    /// <summary>How long the loop sleeps in the background before it looks for a signal again.</summary>
    static readonly TimeSpan BackgroundNap = TimeSpan.FromMilliseconds(200);

    /// <param name="afterFirstFrame">Work that can wait until the window shows the game.</param>
    public static void Run(DesktopApp app, QuitSignals signals, Action afterFirstFrame)
    {
        var lastFrame = Stopwatch.GetTimestamp();
        var waiting = afterFirstFrame;
        try
        {
            while (!GameLoop.QuitRequested && !signals.Received)
            {
                app.PumpEvents();
                if (GameLoop.InBackground)
                {
                    Rest(app);
                    continue;
                }

                var now = Stopwatch.GetTimestamp();
                GameLoop.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
                lastFrame = now;
                app.Draw();
                (waiting, var due) = (null, waiting);
                due?.Invoke();
                SleepOffFrame(now, app.Window.ShortestFrame);
            }
        }
        finally
        {
            // Also when drawing has failed: the quit hooks save the player's progress.
            GameLoop.Quit();
        }
    }

    /// <summary>The game stands still; a window that can be seen is repainted only when the system asks.</summary>
    static void Rest(DesktopApp app)
    {
        Notifications.DeliverDue();
        if (app.NeedsRepaint) app.Draw();
        EventPump.WaitForEvent(BackgroundNap);
    }

    /// <summary>
    /// A frame without time to spare sleeps for none, so that every frame makes the call. The first time a native call
    /// is made, the runtime binds it, and again when a method that it has recompiled first reaches the call on a path
    /// that it had never seen taken; both allocate. On a busy machine the first frame with time to spare may come at
    /// any time, and would allocate then.
    /// </summary>
    static void SleepOffFrame(long frameStart, TimeSpan shortestFrame)
    {
        var spare = shortestFrame - Stopwatch.GetElapsedTime(frameStart);
        SDL.SDL3.SDL_DelayNS(spare > TimeSpan.Zero ? (ulong)spare.TotalNanoseconds : 0);
    }
}
