using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Xunit;

namespace Zestory.Harness;

/// <summary>A game window as the X server knows it, worked from outside as a player's mouse and keyboard would.</summary>
public sealed partial class XWindow
{
    private readonly string _id;

    /// <summary>Waits for the process to show its window.</summary>
    public XWindow(int processId)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs an X server.");
        for (int tries = 1; ; tries++)
        {
            try
            {
                _id = Tool.Run(
                    "timeout", "60", "xdotool", "search", "--sync", "--all", "--onlyvisible", "--pid", Text(processId), "--name",
                    App.ProductName);
                return;
            }
            catch (Xunit.Sdk.XunitException) when (tries < 3)
            {
                // xdotool gives up when a window that it looks at goes away, as one of a game that just ended may.
            }
        }
    }

    private XWindow(string id) => _id = id;

    public string Title => Send("getwindowname", _id);

    /// <summary>
    /// Waits a minute at most for a window of that title on a display without a window manager, such as the system's
    /// message box, which names no process, and whose title xdotool cannot read.
    /// </summary>
    public static XWindow Titled(string title)
    {
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(20))
        {
            if (FindTitled(title) is { } id)
                return new XWindow(id);
            Assert.False(waited.Elapsed > TimeSpan.FromMinutes(1), $"No window \"{title}\" was shown.");
        }
    }

    /// <summary>Whether a window of that title is on a display without a window manager now.</summary>
    public static bool IsShown(string title) => FindTitled(title) is not null;

    /// <summary>Whether the game has given the window its icon yet.</summary>
    public bool HasIcon => !Tool.Run("xprop", "-id", _id, "-len", "4", "_NET_WM_ICON").EndsWith("not found.", StringComparison.Ordinal);

    /// <summary>In pixels.</summary>
    public Vector2 Size => Geometry().Match(Send("getwindowgeometry", _id)).Groups is var found
        ? new Vector2(Number(found[1].Value), Number(found[2].Value))
        : default;

    /// <summary>Presses and releases at once, at a point in screen units.</summary>
    public void Click(Vector2 point)
    {
        (int x, int y) = Screenshots.PixelOf(point, Size);
        Send("mousemove", "--window", _id, Text(x), Text(y), "click", "--delay", "0", "1");
    }

    /// <summary>One notch towards the user, over a point in screen units.</summary>
    public void WheelDown(Vector2 point)
    {
        (int x, int y) = Screenshots.PixelOf(point, Size);
        Send("mousemove", "--window", _id, Text(x), Text(y), "click", "5");
    }

    public void Focus() => Send("windowfocus", "--sync", _id);

    /// <summary>Goes, like <see cref="PressKeys"/>, to whichever window has the focus.</summary>
    public static void Type(string text) => Send("type", text);

    /// <param name="names">As the X server names them: "Left", "BackSpace".</param>
    public static void PressKeys(params string[] names) => Send(["key", .. names]);

    /// <summary>Takes the window off the display, as minimising does, or puts it back.</summary>
    public void SetShown(bool isShown) => Send(isShown ? "windowmap" : "windowunmap", "--sync", _id);

    /// <summary>Sends what a window manager sends for the close button.</summary>
    public void AskToClose() => CloseRequest.Send(nint.Parse(_id, CultureInfo.InvariantCulture));

    /// <summary>Also moves it to the display's corner: what hangs over the edge is in no screenshot.</summary>
    public void Resize(int width, int height) => Send("windowmove", _id, "0", "0", "windowsize", _id, Text(width), Text(height));

    /// <summary>Writes what the X server shows in the window to artifacts/screens/NAME.png, and answers the pixels.</summary>
    public Texture Screenshot(string name)
    {
        string path = Repository.Artifact($"screens/{name}.png");
        Tool.Run("import", "-silent", "-window", _id, path);
        return Texture.Decode(File.ReadAllBytes(path))!;
    }

    private static string Send(params string[] command) => Tool.Run("xdotool", command);

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    // Lines such as: 0x800004 "Enjoying this game?": ()  978x104+111+332  +111+332
    private static string? FindTitled(string title) => Tool.Run("xwininfo", "-root", "-children").Split('\n')
        .Select(line => line.Trim()).FirstOrDefault(line => line.Contains($" \"{title}\": ", StringComparison.Ordinal))?.Split(' ')[0];

    [GeneratedRegex(@"Geometry: (\d+)x(\d+)")]
    private static partial Regex Geometry();
}
