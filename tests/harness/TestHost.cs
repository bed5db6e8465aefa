using System.Collections.Concurrent;
using System.Reflection;
using Xunit;

namespace Zestory.Harness;

/// <summary>
/// The engine on a stepped clock, for one test. Write such tests without await: <see cref="Await(Task, float)"/> steps frames instead.
/// An exception that the engine logged and the test did not take fails the test when the host is disposed.
/// </summary>
public partial class TestHost : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly ConcurrentQueue<LogLine> _log = new();
    private Host _host = null!;

    public TestHost(TestHostOptions? options = null)
    {
        Options = options ?? new TestHostOptions();
        DataFolder = Options.DataFolder ?? Directory.CreateDirectory(Path.Combine(_folder.Path, "data")).FullName;
        Start();
    }

    /// <summary>Changes apply from the next start.</summary>
    public TestHostOptions Options { get; set; }

    public string DataFolder { get; }

    /// <summary>Runs on across restarts.</summary>
    public SteppedTime Time { get; } = new();

    /// <summary>The console's lines over every start, but for those taken.</summary>
    public IReadOnlyList<LogLine> Log => [.. _log];

    public IReadOnlyList<string> Errors => [.. _log.Where(line => line.IsError).Select(line => line.Message)];

    public IReadOnlyList<string> Warnings => [.. _log.Where(line => line.Type == LogType.Warning).Select(line => line.Message)];

    /// <summary>The error and exception lines so far; the log is emptied.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        IReadOnlyList<string> errors = Errors;
        _log.Clear();
        return errors;
    }

    public void SetFocus(bool focused) => _host.SetFocus(focused);

    public void SetPaused(bool paused) => _host.SetPaused(paused);

    /// <summary>Closes the game as a player would, and starts it again on the same data folder.</summary>
    public void Restart(TimeSpan away = default, Action? whileClosed = null)
    {
        _host.Quit();
        KillAndRestart(away, whileClosed);
    }

    /// <summary>Ends the game as a killed process ends, and starts it again on the same data folder.</summary>
    public void KillAndRestart(TimeSpan away = default, Action? whileClosed = null)
    {
        _host.Dispose();
        whileClosed?.Invoke();
        Time.Advance(away);
        Start();
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        _host.Dispose();
        _folder.Dispose();
        if (_log.FirstOrDefault(line => line.Type == LogType.Exception) is { Message: not null } line)
            Assert.Fail($"The engine logged an exception: {line.Message}\n{line.StackTrace}");
    }

    private void Start()
    {
        string overlay = Path.Combine(_folder.Path, "settings");
        if (Directory.Exists(overlay))
            Directory.Delete(overlay, recursive: true);
        Directory.CreateDirectory(overlay);
        foreach ((string path, string json) in Options.Settings)
            _folder.Write($"settings/{path}.json", json);

        _host = new Host(new HostOptions
        {
            DataFolder = DataFolder,
            ContentFolder = Repository.Content,
            SettingsOverlay = overlay,
            Assemblies = [.. Repository.Layers, typeof(TestHost).Assembly, Assembly.GetEntryAssembly()!],
            IsStaff = Options.IsStaff,
            IsHeadless = Options.IsHeadless,
            Time = Time,
            Seed = Options.Seed,
            Services = Options.Services,
            Console = _log.Enqueue,
        });
        try
        {
            if (!Options.AsksForConsent && Repository.Layers.Any(layer => layer.GetName().Name == "Qorvel.Analytics"))
                Preferences.SetInt("consent_first_install", 1);
            Options.Prepare?.Invoke(this);
            if (Options.Launch)
                _host.Launch();
        }
        catch
        {
            _host.Dispose();
            throw;
        }
    }
}
