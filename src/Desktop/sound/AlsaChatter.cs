using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vantor.Desktop;

/// <summary>Without a sound card ALSA fills standard error with complaints that would bury a real error.</summary>
static unsafe class AlsaChatter
{
    public static void Silence()
    {
        // The library stays loaded, so that SDL gets this same copy of it.
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }
}
