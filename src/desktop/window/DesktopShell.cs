using SDL;
using static SDL.SDL3;

namespace Zestory.Desktop;

/// <summary>The real clipboard, browser and message box. An address is handed to the system as it is, through no shell.</summary>
internal sealed class DesktopShell : IShell
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => WarnUnless(SDL_SetClipboardText(value), "The text could not be copied");
    }

    public void Open(string address) => WarnUnless(SDL_OpenURL(address), "The address could not be opened");

    public unsafe void ShowMessage(string title, string message) => WarnUnless(
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, title, message, null),
        "A message could not be shown");

    private static void WarnUnless(bool succeeded, string failure)
    {
        if (!succeeded)
            Log.Warning($"{failure}: {SDL_GetError()}");
    }
}
