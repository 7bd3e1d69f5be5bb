namespace Vantor.Engine;

/// <summary>The machine's clocks.</summary>
public interface IClock
{
    /// <summary>The date and time as the user has set them; it may jump either way.</summary>
    DateTimeOffset Now { get; }

    /// <summary>The time since some fixed moment; it never jumps.</summary>
    TimeSpan Monotonic { get; }
}
