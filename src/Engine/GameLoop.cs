using System.Reflection;

namespace Vantor.Engine;

/// <summary>
/// The engine itself: it starts, steps and quits. Whoever owns the loop (the window, a test) calls
/// <see cref="Step"/> once a frame, always on the same thread.
/// </summary>
public static class GameLoop
{
    static bool hasQuit;

    /// <summary>Whether an exception in a hook is logged so that the frame goes on, or ends the run.</summary>
    public static bool SurvivesErrors { get; private set; }

    public static bool InBackground { get; private set; }

    /// <summary>Set when the game wants to end; the owner of the loop then calls <see cref="Quit"/>.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Begins a run with an empty scene, forgetting all that an earlier run left in static fields.</summary>
    /// <param name="game">The assembly whose statics are reset along with the engine's.</param>
    public static void Start(Platform platform, ulong seed, Assembly game, bool surviveErrors)
    {
        Statics.Reset(typeof(GameLoop).Assembly);
        Statics.Reset(game);
        Device.Attach(platform);
        Rng.Seed(seed);
        SurvivesErrors = surviveErrors;
    }

    public static void Step(float realSeconds)
    {
        Time.BeginFrame(realSeconds);
        Input.BeginFrame();
        WebRequest.DeliverAnswers();
        PictureReading.DeliverAll();
        Scene.AdvanceLoad();
        Schedule.StartNewcomers();

        while (Time.NextFixedStep()) Schedule.Run(Hook.FixedStep);

        Pointer.Dispatch();
        Schedule.Run(Hook.Frame);
        Routine.ResumeAll();
        Tween.AdvanceAll();
        Schedule.Run(Hook.LateFrame);
        Scene.DestroyDue();
        Canvas.LayOutAll();
    }

    public static void SetBackground(bool inBackground)
    {
        if (inBackground == InBackground) return;
        InBackground = inBackground;
        if (inBackground)
        {
            Input.ReleaseAll();
            Pointer.Release(click: false);
        }

        else Time.WasAway = true;
        Scene.Broadcast(inBackground ? Hook.Background : Hook.Foreground);
        if (inBackground) PreferenceStore.Save();
    }

    public static void RequestQuit() => QuitRequested = true;

    /// <summary>Runs the quit hooks, once.</summary>
    public static void Quit()
    {
        if (hasQuit) return;
        hasQuit = QuitRequested = true;
        Scene.Broadcast(Hook.Quit);
        PreferenceStore.Save();
    }

    /// <summary>Runs game code on the engine's behalf, treating an exception as one in a hook is treated.</summary>
    public static void Guard(Action? callback, string what)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error) when (SurvivesErrors)
        {
            Log.Exception(error, what);
        }
    }
}
