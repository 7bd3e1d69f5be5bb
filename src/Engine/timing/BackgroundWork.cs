namespace Vantor.Engine;

/// <summary>
/// Work that the engine hands to the thread pool so that it is ready before it is needed, such as the art and the
/// portraits read while the game starts, and the pictures read while it runs.
/// </summary>
[ProcessWide]
public static class BackgroundWork
{
    static int running;

    /// <summary>Whether any of that work is still under way, keeping threads of the pool busy.</summary>
    public static bool InFlight => Volatile.Read(ref running) > 0;

    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    public static Task<T> Run<T>(Func<T> work)
    {
        Interlocked.Increment(ref running);
        return Task.Run(() =>
        {
            try
            {
                return work();
            }
            finally
            {
                Interlocked.Decrement(ref running);
            }
        });
    }
}
