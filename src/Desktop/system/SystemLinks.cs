/*
 * Passes addresses and text to SDL; a refusal is only logged with SDL's error, so callers are not
 * told of it.
 */
using static SDL.SDL3;

namespace Vantor.Desktop;

/// <summary>The system's browser and clipboard.</summary>
sealed class SystemLinks : ILinks
{
    public void OpenInBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri)) Log.Warning($"Cannot open {address}: {SDL_GetError()}");
    }

    public void CopyToClipboard(string text)
    {
        if (!SDL_SetClipboardText(text)) Log.Warning($"Cannot copy to the clipboard: {SDL_GetError()}");
    }
}
