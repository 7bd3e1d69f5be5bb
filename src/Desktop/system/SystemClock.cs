/*
 * Gives wall time, which can jump, and Stopwatch time, whose differences measure elapsed time.
 */
using System.Diagnostics;

namespace Vantor.Desktop;

/// <summary>The machine's real clocks.</summary>
sealed class SystemClock : IClock
{
    public DateTimeOffset Now => DateTimeOffset.Now;

    public TimeSpan Monotonic => Stopwatch.GetElapsedTime(0);
}
