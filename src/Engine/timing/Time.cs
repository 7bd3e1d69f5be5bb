namespace Vantor.Engine;

/// <summary>The engine's clocks. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall never fast-forwards the game.</summary>
    public const float LongestFrame = 0.25f;

    // Frame lengths arrive in single precision; without slack, steps of exactly 0.02 s would drop a fixed step.
    const double Slack = 1e-7;

    static double frameTime;
    static double fixedTime;
    static float frameDelta;
    static bool inFixedStep;

    /// <summary>Game seconds per real second, while no <see cref="TimeStopper"/> runs: 0 stops the game.</summary>
    public static float Scale { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>Whether game time stands still, by its scale or by a <see cref="TimeStopper"/>.</summary>
    public static bool IsStopped => Scale == 0 || Stoppers > 0;

    /// <summary>The number of frames begun.</summary>
    public static int Frame { get; private set; }

    /// <summary>Game seconds since the start; within a fixed step, the time of that step.</summary>
    public static float Now => (float)PreciseNow;

    /// <summary>The game seconds that this frame covers; within a fixed step, <see cref="FixedDelta"/>.</summary>
    public static float Delta => inFixedStep ? FixedDelta : frameDelta;

    public static float RealNow => (float)PreciseRealNow;

    /// <summary>The real seconds that this frame covers, at most <see cref="LongestFrame"/>.</summary>
    public static float RealDelta { get; private set; }

    internal static int Stoppers { get; set; }

    internal static double PreciseNow => inFixedStep ? fixedTime : frameTime;

    internal static double PreciseRealNow { get; private set; }

    /// <summary>Real seconds without the frames that cover a stay in the background, where sound is paused.</summary>
    internal static double ForegroundNow { get; private set; }

    /// <summary>Set when the coming frame covers a stay in the background.</summary>
    internal static bool WasAway { private get; set; }

    internal static void BeginFrame(float realSeconds)
    {
        Frame++;
        PreciseRealNow += realSeconds;
        if (!WasAway) ForegroundNow += realSeconds;
        WasAway = false;
        RealDelta = MathF.Min(realSeconds, LongestFrame);
        frameDelta = IsStopped ? 0 : RealDelta * Scale;
        frameTime += frameDelta;
    }

    /// <summary>Enters the next fixed step that this frame owes. None is owed once a step has stopped time.</summary>
    internal static bool NextFixedStep()
    {
        inFixedStep = !IsStopped && fixedTime + FixedDelta <= frameTime + Slack;
        if (inFixedStep) fixedTime += FixedDelta;
        return inFixedStep;
    }
}
