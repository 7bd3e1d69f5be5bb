using Vantor.Desktop;

namespace Vantor.Playtest;

/// <summary>The game without a window of its own, painted into the bench's window every so many frames.</summary>
sealed class BenchGame(DesktopApp app, FakeMachine machine) : HeadlessGame(machine: machine)
{
    int frames;

    /// <summary>Paints one frame in so many; 0 paints none.</summary>
    public int PaintEvery { get; set; }

    protected override void StepFrame(float seconds)
    {
        base.StepFrame(seconds);
        if (PaintEvery > 0 && ++frames % PaintEvery == 0)
        {
            app.PumpEvents();
            app.Draw();
        }
    }
}
