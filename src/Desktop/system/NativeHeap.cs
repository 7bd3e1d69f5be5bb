using System.Runtime.InteropServices;

namespace Vantor.Desktop;

/// <summary>
/// The C heap that the graphics driver, Skia and SDL allocate from. On Linux, glibc keeps the pages that they free
/// for later use; when a scene has been left, most of those will not be asked for again soon.
/// </summary>
static partial class NativeHeap
{
    static bool unavailable = !OperatingSystem.IsLinux();

    /// <summary>Hands the freed pages back to the system, where the C library can.</summary>
    public static void GiveBackFreed()
    {
        if (unavailable) return;
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library than glibc: it keeps what it keeps.
            unavailable = true;
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
