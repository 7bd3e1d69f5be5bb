using System.ComponentModel;
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Vantor.Desktop;

/// <summary>The desktop's own notifier, on Linux and macOS. Texts travel as arguments, never through a shell.</summary>
sealed class SystemNotifier : INotifier
{
    public void Post(Notification notification)
    {
        if (CommandFor(notification) is not [var program, .. var arguments]) return;

        try
        {
            Process.Start(program, arguments).Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"Cannot run {program}: {error.Message}");
        }
    }

    /// <summary>Neither program can take a message back: it stays until the user or the desktop dismisses it.</summary>
    public void ClearDelivered() { }

    public unsafe void Alert(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, title, message, null);

    static string[] CommandFor(Notification it)
    {
        if (OperatingSystem.IsLinux())
            return ["notify-send", $"--app-name={Product.Name}", $"--category={it.Category}", "--", it.Title, it.Body];
        if (!OperatingSystem.IsMacOS()) return [];

        const string Display = "display notification (item 2 of argv) with title (item 1 of argv)";
        return ["osascript", "-e", "on run argv", "-e", Display, "-e", "end run", "--", it.Title, it.Body];
    }
}
