using System.Diagnostics;

namespace Zestory.Desktop;

/// <summary>Joins a host to a window and the sound device: events in, a frame run, the picture out.</summary>
public sealed class GameLoop : IDisposable
{
    private static readonly TimeSpan MinimisedRest = TimeSpan.FromMilliseconds(250);

    private readonly Host _host;
    private readonly GameWindow _window;
    private readonly FramePacer _pacer = new();
    private SoundOutput? _sound;
    private bool _hasShownAFrame;

    public GameLoop(Host host, GameWindow window)
    {
        (_host, _window) = (host, window);
        FrameTimings.RefreshRate = window.RefreshRate;
        window.FocusChanged += host.SetFocus;
        window.MinimisedChanged += SetMinimised;
        window.CloseRequested += () => IsClosed = true;
    }

    public bool IsClosed { get; private set; }

    public void RunFrame()
    {
        long start = Stopwatch.GetTimestamp();
        _window.TakeEvents();
        _host.RunFrame();
        if (_window.IsMinimised)
            return;

        TimeSpan logic = Stopwatch.GetElapsedTime(start);
        _window.Draw();
        FrameTimings.Report(logic, Stopwatch.GetElapsedTime(start) - logic);
        if (!_hasShownAFrame)
            FinishOpening();
    }

    /// <summary>Sleeps until the next frame is due.</summary>
    public void Rest()
    {
        if (_window.IsMinimised)
            GameWindow.WaitForEvent(MinimisedRest);
        else
            Thread.Sleep(_pacer.RestAt(Clock.Elapsed, App.TargetFrameRate > 0 ? App.TargetFrameRate : FrameTimings.RefreshRate));
    }

    public void Dispose() => _sound?.Dispose();

    // What the first picture need not wait for.
    private void FinishOpening()
    {
        _hasShownAFrame = true;
        _sound = SoundOutput.TryOpen();
        if (Assets.Find<Sprite>("WindowIcon") is { } icon)
            SetIconSoon(icon);
    }

    // Painted on a worker, so that the start of the boot does not wait for it; the window takes it on the main thread.
    private async void SetIconSoon(Sprite icon)
    {
        try
        {
            using var bitmap = await Worker.Run(() => GameWindow.PaintIcon(icon));
            _window.SetIcon(bitmap);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void SetMinimised(bool isMinimised)
    {
        if (isMinimised)
            _host.SetFocus(false);
        _host.SetPaused(isMinimised);
        _sound?.SetPaused(isMinimised);
    }
}
