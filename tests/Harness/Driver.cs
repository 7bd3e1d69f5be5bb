using System.Runtime.CompilerServices;

namespace Vantor.Harness;

/// <summary>Owns the loop of a running engine, and steps it at 60 frames a second as fast as the machine can.</summary>
public abstract partial class Driver
{
    public const float FrameSeconds = 1f / 60;

    /// <summary>Where every driver's pointer and keys go.</summary>
    public static IPointing Pointing { get; set; } = new EnginePointing();

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Pointing.Deliver();
            StepFrame(FrameSeconds);
        }
    }

    /// <summary>Runs for so many seconds of real time as the game sees it.</summary>
    public void RunFor(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <exception cref="TimeoutException">The condition does not come true in time.</exception>
    public void RunUntil(
        Func<bool> condition, float withinSeconds = 600, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameSeconds > withinSeconds) throw new TimeoutException($"Not within {withinSeconds} s: {what}");
            Step();
        }
    }

    protected abstract void StepFrame(float seconds);
}
