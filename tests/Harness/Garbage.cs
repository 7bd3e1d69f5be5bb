using System.Runtime;

namespace Vantor.Harness;

public static class Garbage
{
    /// <summary>More than the other threads of a test allocate while the measured work runs.</summary>
    const long Allowance = 64 << 20;

    /// <summary>
    /// The bytes that the calling thread allocates while it runs some work. No collection may come in between: one
    /// that another thread sets off moves the count of the calling thread by a few bytes, though it allocated
    /// nothing.
    /// </summary>
    /// <exception cref="InvalidOperationException">The other threads allocated beyond the allowance.</exception>
    public static long MadeBy(Action work)
    {
        if (!GC.TryStartNoGCRegion(Allowance)) throw new InvalidOperationException("No collection can be held off.");
        var collections = GC.CollectionCount(0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            work();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        finally
        {
            var heldOff = GCSettings.LatencyMode == GCLatencyMode.NoGCRegion;
            if (heldOff) GC.EndNoGCRegion();
            if (!heldOff || GC.CollectionCount(0) != collections)
                throw new InvalidOperationException("A collection came in between, so the figure is off.");
        }
    }
}
