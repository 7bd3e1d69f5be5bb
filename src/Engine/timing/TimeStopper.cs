namespace Vantor.Engine;

/// <summary>
/// Stops game time for as long as its object is active. <see cref="Time.Scale"/> is left alone, so the game goes on
/// at its chosen speed once the last stopper is gone, in whatever order and by whatever way they went.
/// </summary>
public sealed class TimeStopper : Component
{
    protected override void OnEnable() => Time.Stoppers++;

    protected override void OnDisable() => Time.Stoppers--;
}
