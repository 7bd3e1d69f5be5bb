using System.Reflection;

namespace Vantor.Harness;

/// <summary>A fresh engine with an empty scene on a <see cref="FakeMachine"/>. Any exception or error fails the run.</summary>
public class HeadlessEngine : Driver
{
    public HeadlessEngine(ulong seed = 1, FakeMachine? machine = null, bool surviveErrors = false)
    {
        Machine = machine ?? new();
        GameLoop.Start(Machine.Platform, seed, Assembly.Load("Mergehold.Game"), surviveErrors);
    }

    public FakeMachine Machine { get; }

    /// <summary>Pictures take no time here: each one that a frame begins to read is there on the next.</summary>
    protected override void StepFrame(float seconds)
    {
        PictureReading.Settle();
        Machine.Clock.Advance(TimeSpan.FromSeconds(seconds));
        GameLoop.Step(seconds);
    }
}
