namespace Zestory.Engine;

/// <summary>One run of the game. A process has one at a time; its static state ends with it.</summary>
public sealed class Host : IDisposable
{
    [PerHost] private static Host? _running;

    private readonly HostOptions _options;
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private bool _hasQuit;

    /// <summary>Readies the engine on the calling thread, which becomes the main thread. No scene is loaded yet.</summary>
    /// <exception cref="StartupException">A settings file is malformed.</exception>
    public Host(HostOptions options)
    {
        if (_running is not null)
            throw new InvalidOperationException("Another host is still running.");
        _running = this;
        _options = options;
        try
        {
            Prepare();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Loads the scene of index 0 and runs the start-up hooks.</summary>
    public void Launch()
    {
        Scenes.LoadFirst();
        Guard.Run(Registrations.StartupHooks);
    }

    /// <summary>Everything in a frame but the drawing. While paused, only timers, loads and continuations run.</summary>
    public void RunFrame() => FrameLoop.Run();

    public void SetFocus(bool focused) => App.SetFocus(focused);

    public void SetPaused(bool paused) => App.SetPaused(paused);

    /// <summary>Raises focus loss, pause and quit, in that order, and writes the preferences.</summary>
    public void Quit()
    {
        if (_hasQuit)
            return;
        _hasQuit = true;
        App.SetFocus(false);
        WebTraffic.Settle();
        App.SetPaused(true);
        App.Quit();
        Preferences.Save();
    }

    /// <summary>Ends the run as the end of a process would: no hook runs and nothing is saved. Call <see cref="Quit"/> first.</summary>
    public void Dispose()
    {
        if (_running != this)
            return;
        PerHostState.Reset(_options.Assemblies);
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }

    private void Prepare()
    {
        Log.Received += _options.Console;
        App.Start(_options);
        Clock.Start(_options.Time);
        MainThread.Install();
        Worker.RunsInline = _options.Time != TimeProvider.System;
        Registrations.ScanAhead(_options.Assemblies);
        if (_options.Seed is int seed)
            Rng.Seed(seed);
        foreach (object service in _options.Services)
            Platform.Provide(service);
        Settings.CheckAll();
        Preferences.Load();
        Sprites.RegisterArt();
        foreach (System.Reflection.Assembly assembly in _options.Assemblies)
            Registrations.Apply(assembly);
    }
}
