using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Xunit;

namespace Zestory.Harness;

/// <summary>The built game, run as a process of its own. Disposing it kills it if it still runs.</summary>
public sealed partial class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly ConcurrentQueue<string> _lines = new();
    private readonly Process _process;

    // The player's own cache is never touched; a test that names the variable chooses its own.
    private readonly TempFolder _cache = new();
    private XWindow? _window;

    /// <summary>
    /// Starts the game as a terminal runs it in the foreground: with every signal at its default. A test runner that a
    /// script started in the background ignores Ctrl-C, one under nohup a closed terminal, and the game keeps what it finds
    /// ignored as it is.
    /// </summary>
    /// <param name="environment">Variables to set; one whose value is null is removed.</param>
    public GameProcess(string[] arguments, params (string Name, string? Value)[] environment)
    {
        string[] launcher = OperatingSystem.IsWindows() ? [] : ["env", "--default-signal"];
        string[] command = [.. launcher, "dotnet", GamePath, .. arguments];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["XDG_CACHE_HOME"] = _cache.Path;
        foreach ((string name, string? value) in environment)
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        _process.OutputDataReceived += Hear;
        _process.ErrorDataReceived += Hear;
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>The built game, beside the tests.</summary>
    public static string GamePath => Path.Combine(AppContext.BaseDirectory, "Zestory.dll");

    /// <summary>The game's own: the launcher hands its process on to the game.</summary>
    public int Id => _process.Id;

    public bool HasExited => _process.HasExited;

    /// <summary>Standard output and standard error so far.</summary>
    public string Output => string.Join('\n', _lines);

    /// <summary>The warnings, errors and exceptions among them.</summary>
    public IEnumerable<string> Problems => _lines.Where(line => ProblemLine().IsMatch(line));

    /// <summary>Waits for the window to open.</summary>
    public XWindow Window => _window ??= new XWindow(_process.Id);

    /// <summary>Waits in real time; fails the test when the game ends first or a minute passes.</summary>
    public void WaitUntil(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
            Assert.False(_process.HasExited || waited.Elapsed > Patience, $"Waited in vain. The game said:\n{Output}");
    }

    /// <summary>
    /// Sends the signals one right after the other, as a logout or a closing terminal does: 10 ms apart, since two of a kind
    /// that come together are one for the system.
    /// </summary>
    /// <param name="names">Such as "TERM" or "INT".</param>
    public void Signal(params string[] names) =>
        Tool.Run("sh", ["-c", """for name; do kill -s "$name" "$0" && sleep 0.01; done""", Pid, .. names]);

    /// <summary>Like <see cref="Signal"/>, for a game that may be ending by itself: one that has ended is left alone.</summary>
    public void SignalUnlessEnded(params string[] names)
    {
        if (!_process.HasExited)
        {
            Tool.Run("sh", ["-c", """for name; do kill -s "$name" "$0" 2>/dev/null && sleep 0.01; done; true""", Pid, .. names]);
        }
    }

    private string Pid => _process.Id.ToString(CultureInfo.InvariantCulture);

    /// <summary>Answers the exit code.</summary>
    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), $"The game did not end. It said:\n{Output}");
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Ends it with no chance to save.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
        _cache.Dispose();
    }

    [GeneratedRegex("Error|Exception|Warning", RegexOptions.IgnoreCase)]
    private static partial Regex ProblemLine();

    private void Hear(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is not null)
            _lines.Enqueue(line.Data);
    }
}
