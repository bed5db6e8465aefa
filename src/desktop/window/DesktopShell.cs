/*
 * Puts text on the system clipboard, hands addresses to the system and asks questions in a native
 * message box, all through SDL. Writing the clipboard, opening an address and showing a box each
 * report success, and a failure goes through WarnUnless into the log with SDL's reason rather than
 * to the caller.
 */
using System.Runtime.InteropServices;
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

    public void Open(string address)
    {
        // Must come first, since the program that opens the address inherits this process's
        // environment and descriptors.
        PlayersPrograms.KeepTheGamesOwn();
        WarnUnless(SDL_OpenURL(address), "The address could not be opened");
    }

    public unsafe int? Ask(string title, string message, string[] buttons)
    {
        // Labels come first, so a button's index is also its text's index and its ID. With two
        // buttons, 0 and 1 are labels, 2 the title and 3 the message.
        nint[] texts = [.. buttons.Append(title).Append(message).Select(Marshal.StringToCoTaskMemUTF8)];
        var choices = stackalloc SDL_MessageBoxButtonData[buttons.Length];
        for (int i = 0; i < buttons.Length; i++)
            choices[i] = new SDL_MessageBoxButtonData { buttonID = i, text = (byte*)texts[i] };
        var box = new SDL_MessageBoxData
        {
            flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION | SDL_MessageBoxFlags.SDL_MESSAGEBOX_BUTTONS_LEFT_TO_RIGHT,
            title = (byte*)texts[^2],
            message = (byte*)texts[^1],
            numbuttons = buttons.Length,
            buttons = choices,
        };

        // A box that is closed leaves the button as it was.
        int pressed = -1;
        bool wasShown;
        using (new BoxCloser(title))
            wasShown = SDL_ShowMessageBox(&box, &pressed);
        WarnUnless(wasShown, "A question could not be shown");
        Array.ForEach(texts, Marshal.FreeCoTaskMem);
        return wasShown && pressed >= 0 ? pressed : null;
    }

    private static void WarnUnless(bool succeeded, string failure)
    {
        if (!succeeded)
            Log.Warning($"{failure}: {SDL_GetError()}");
    }
}
