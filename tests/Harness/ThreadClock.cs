using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vantor.Harness;

/// <summary>
/// The time that the calling thread has been on the processor. Unlike the wall clock it does not run on while other
/// programs have the processor, so a busy machine does not make work look slow.
/// </summary>
public static class ThreadClock
{
    const int ThreadProcessorClock = 3;

    /// <summary>Where the system has no such clock, the wall clock.</summary>
    public static TimeSpan Now =>
        OperatingSystem.IsLinux() && ClockGetTime(ThreadProcessorClock, out var time) == 0
            ? TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromMicroseconds(time.Nanoseconds / 1000.0)
            : Stopwatch.GetElapsedTime(0);

    public static TimeSpan Measure(Action work)
    {
        var start = Now;
        work();
        return Now - start;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
