namespace Vantor.Engine;

/// <summary>The calls that the engine makes on a <see cref="Component"/>.</summary>
internal enum Hook
{
    // The three that repeat come first: they index a component's places in the schedule.
    FixedStep,
    Frame,
    LateFrame,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    Background,
    Foreground,
    Quit,
}
