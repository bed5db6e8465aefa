namespace Zestory.Engine;

/// <summary>What the desktop around the game does for it. Call it through <see cref="Shell"/>.</summary>
public interface IShell
{
    string Clipboard { get; set; }

    void Open(string address);

    int? Ask(string title, string message, string[] buttons);
}

/// <summary>The clipboard, the player's browser and mail program, and the system's message box. Main thread only.</summary>
public static class Shell
{
    public static string Clipboard
    {
        get => Platform.Get<IShell>().Clipboard;
        set => Platform.Get<IShell>().Clipboard = value;
    }

    /// <summary>Opens an http, https or mailto address. Anything else could run a program, so it is refused and logged.</summary>
    public static bool OpenLink(string? address)
    {
        if (address is null || !IsWebOrMail(address))
        {
            Log.Warning($"\"{address}\" was not opened: it is no http, https or mailto address.");
            return false;
        }
        Platform.Get<IShell>().Open(address);
        return true;
    }

    /// <summary>Returns the index of the button that the player pressed; null when the box was closed or not shown.</summary>
    public static int? Ask(string title, string message, params string[] buttons) =>
        Platform.Get<IShell>().Ask(title, message, buttons);

    // A mail address may lack its recipient, which Uri does not accept.
    private static bool IsWebOrMail(string address) => !address.Any(char.IsControl)
        && (address.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase)
            || (address.StartsWith("http", StringComparison.OrdinalIgnoreCase)
                && Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https"));
}

/// <summary>The shell of a host without a desktop: it only notes what it was asked.</summary>
[StandIn]
public sealed class HeadlessShell : IShell
{
    public string Clipboard { get; set; } = "";
    public List<string> Opened { get; } = [];
    public List<string> Messages { get; } = [];

    /// <summary>The text of the button that answers every question; without one, the box is closed.</summary>
    public string? Answer { get; set; }

    public void Open(string address) => Opened.Add(address);

    public int? Ask(string title, string message, string[] buttons)
    {
        Messages.Add(message);
        return Array.IndexOf(buttons, Answer) is >= 0 and int index ? index : null;
    }
}
