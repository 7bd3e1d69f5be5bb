namespace Vantor.Harness;

/// <summary>Clocks that move only when told to.</summary>
public sealed class FakeClock : IClock
{
    /// <summary>Setting it is the user changing the date: <see cref="Monotonic"/> does not follow.</summary>
    public DateTimeOffset Now { get; set; } = new(2030, 3, 4, 9, 0, 0, TimeSpan.Zero);

    public TimeSpan Monotonic { get; private set; }

    public void Advance(TimeSpan span)
    {
        Now += span;
        Monotonic += span;
    }
}
