using System.Runtime.InteropServices;

namespace Vantor.Playtest;

/// <summary>
/// Looks at the screen of the X display that the bench runs on, as a player would: a window shows what lay under it
/// until its first frame is swapped in, so painting the screen in a colour that no frame shows tells when one is.
/// Needs a display without a compositor, such as a virtual one.
/// </summary>
sealed partial class ScreenWatch : IDisposable
{
    const ulong Magenta = 0xFF00FF;
    const ulong AllPlanes = ulong.MaxValue;
    const int ZPixmap = 2;
    const int Samples = 64;

    readonly nint display;
    readonly nuint root;
    readonly int width, height;

    /// <exception cref="UsageException">There is no X display.</exception>
    public ScreenWatch()
    {
        display = XOpenDisplay(null);
        if (display == 0) throw new UsageException("the bench needs an X display, such as xvfb-run's.");
        root = XDefaultRootWindow(display);
        var screen = XDefaultScreen(display);
        (width, height) = (XDisplayWidth(display, screen), XDisplayHeight(display, screen));
    }

    /// <summary>Paints the whole screen magenta.</summary>
    public void Blank()
    {
        XSetWindowBackground(display, root, Magenta);
        XClearWindow(display, root);
        XSync(display, discard: false);
    }

    /// <summary>Whether a third or more of a row across the middle of the screen has turned from magenta.</summary>
    public bool ShowsPicture()
    {
        var image = XGetImage(display, root, 0, height / 2, (uint)width, 1, AllPlanes, ZPixmap);
        if (image == 0) return false;
        var changed = 0;
        for (var i = 0; i < Samples; i++)
            changed += (XGetPixel(image, (int)((i + 0.5) * width / Samples), 0) & 0xFFFFFF) == Magenta ? 0 : 1;
        XDestroyImage(image);
        return changed * 3 >= Samples;
    }

    public void Dispose() => XCloseDisplay(display);

    const string X11 = "libX11.so.6";

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport(X11)]
    private static partial int XDisplayWidth(nint display, int screen);

    [LibraryImport(X11)]
    private static partial int XDisplayHeight(nint display, int screen);

    [LibraryImport(X11)]
    private static partial int XSetWindowBackground(nint display, nuint window, ulong pixel);

    [LibraryImport(X11)]
    private static partial int XClearWindow(nint display, nuint window);

    [LibraryImport(X11)]
    private static partial int XSync(nint display, [MarshalAs(UnmanagedType.Bool)] bool discard);

    [LibraryImport(X11)]
    private static partial nint XGetImage(
        nint display, nuint drawable, int x, int y, uint width, uint height, ulong planeMask, int format);

    [LibraryImport(X11)]
    private static partial ulong XGetPixel(nint image, int x, int y);

    [LibraryImport(X11)]
    private static partial int XDestroyImage(nint image);
}
