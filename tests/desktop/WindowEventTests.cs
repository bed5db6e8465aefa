/*
 * Drives a game window from outside, by way of XWindow and a second game process, and checks what
 * fields, the clipboard and the lifecycle callbacks make of it. The constructor brings up host,
 * window and loop and waits for focus, so each test begins with a focused window. What is sent
 * takes effect only as the loop runs, so the tests send first and then run the loop until the
 * effect shows.
 */
using Qorvel.Theme;

namespace Zestory.Desktop.Tests;

/// <summary>Real keys, wheel turns and window events, sent through the X server.</summary>
public sealed class WindowEventTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Host _host;
    private readonly GameWindow _window;
    private readonly GameLoop _loop;
    private readonly XWindow _outside;

    public WindowEventTests()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs an X server.");
        _host = new Host(new HostOptions
        {
            DataFolder = _folder.Path,
            Assemblies = [typeof(Host).Assembly],
            Services = [new DesktopShell()],
        });
        _window = new GameWindow(height: 640);
        _loop = new GameLoop(_host, _window);
        _loop.RunUntil(() => true);
        // The window belongs to the test's own process, hence its own id.
        _outside = new XWindow(Environment.ProcessId);
        _outside.Focus();
        _loop.RunUntil(() => App.IsFocused);
    }

    /// <summary>
    /// Undone in the reverse order of the constructor; the folder goes last because the host keeps
    /// its data there.
    /// </summary>
    public void Dispose()
    {
        _loop.Dispose();
        _window.Dispose();
        _host.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void TypingEditsAFieldAndTheWheelScrollsAList()
    {
        var field = new InputBox { Place = Place.TopBand(200f) };
        var list = new ScrollView { Place = Place.Fill(top: 200f), Children = [new Image { Place = Place.TopBand(9000f) }] };
        new Canvas { Children = [field, list] }.Spawn();
        string? entered = null;
        field.EditEnded += text => entered = text;

        _outside.Click(field.Rect.ScreenRect.Center);
        XWindow.Type("Chef's #1x");
        // BackSpace takes the x, Home and Right put the caret after the C, Delete takes the h and
        // l replaces it, giving "Clef's #1"; End and exclam add the "!", and Return ends the edit,
        // which sets entered.
        XWindow.PressKeys("BackSpace", "Home", "Right", "Delete", "l", "End", "exclam", "Return");
        _outside.WheelDown(Screen.Center);
        _loop.RunUntil(() => entered is not null && list.VerticalPosition < 0.99f);

        Assert.Equal("Clef's #1!", entered);
    }

    [Fact]
    public void TheClipboardKeepsText_EvenWhenAProgramThatAskedForItHasGone()
    {
        Shell.Clipboard = "crème brûlée";
        RunSomeFrames();

        // A second game asks the clipboard's owner what it holds, and ends before this one runs a frame to answer.
        using (var other = new GameProcess(["--data-dir", Path.Combine(_folder.Path, "other")]))
        {
            other.Window.Focus();
            other.WaitUntil(() => other.Output.Contains("There are no providers", StringComparison.Ordinal));
            other.Signal("TERM");
            other.WaitForExit();
        }
        // Only now does this game run frames again, and so meets the request of a program that has
        // gone.
        RunSomeFrames();

        Assert.Equal("crème brûlée", Shell.Clipboard);
    }

    [Fact]
    public void MinimisingLosesFocusAndPauses_AndClosingAlsoQuits()
    {
        List<string> heard = new Listener().Spawn().Heard;

        _outside.SetShown(false);
        _loop.RunUntil(() => App.IsPaused);
        _outside.SetShown(true);
        _loop.RunUntil(() => !App.IsPaused);
        _outside.Focus();
        _loop.RunUntil(() => App.IsFocused);
        // Only the first two entries are compared, since showing and focusing the window again
        // adds more.
        Assert.Equal(["unfocused", "paused"], heard[..2]);

        heard.Clear();
        _outside.AskToClose();
        _loop.RunUntil(() => _loop.IsClosed);
        // Called by the test once the loop has closed. The whole list is compared, so a callback
        // that came twice would fail here.
        _host.Quit();
        Assert.Equal(["unfocused", "paused", "quit"], heard);
    }

    private void RunSomeFrames()
    {
        // Waits until the count is past first + 10, which takes at least eleven frames.
        long first = Clock.FrameCount;
        _loop.RunUntil(() => Clock.FrameCount > first + 10);
    }

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        protected override void OnFocusChanged(bool hasFocus) => Heard.Add(hasFocus ? "focused" : "unfocused");

        protected override void OnPauseChanged(bool isPaused) => Heard.Add(isPaused ? "paused" : "resumed");

        protected override void OnQuit() => Heard.Add("quit");
    }
}
