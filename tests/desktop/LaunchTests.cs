using System.Diagnostics;
using System.Globalization;

namespace Zestory.Desktop.Tests;

/// <summary>The real process, under good and bad conditions.</summary>
public sealed class LaunchTests : IDisposable
{
    /// <summary>The game's own, from the start of a quit to the end of the process; set here, so that a change of it shows.</summary>
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(10);

    // How far from the limit a hung quit may end, as the test sees it on a busy machine.
    private static readonly TimeSpan Early = TimeSpan.FromSeconds(1), Late = TimeSpan.FromSeconds(3);

    private const int QuitDidNotFinish = 3;
    private const string HungQuitSays =
        "The quit began 10 s ago and has not finished, so the game ends now; its last changes may not be saved.";

    private readonly TempFolder _folder = new();

    // A game that no GameProcess holds, as one started in a terminal: ended here if it still runs.
    private int? _startedElsewhere;

    private string Data => Path.Combine(_folder.Path, "data");

    // For a game that no GameProcess starts: never the player's own.
    private string Cache => Path.Combine(_folder.Path, "cache");

    public void Dispose()
    {
        if (_startedElsewhere is int game && File.Exists($"/proc/{game}/cmdline")
            && File.ReadAllText($"/proc/{game}/cmdline").Contains(GameProcess.GamePath, StringComparison.Ordinal))
            Signal(game, "KILL");
        _folder.Dispose();
    }

    [Theory]
    [InlineData(0, "--help")]
    [InlineData(2, "--fullscreen")]
    [InlineData(2, "--data-dir")]
    [InlineData(2, "--settings", "--staff")]
    public void HelpAndBadArgumentsShowTheUsage(int exitCode, params string[] arguments)
    {
        using var game = new GameProcess(arguments, ("XDG_DATA_HOME", Data));

        Assert.Equal(exitCode, game.WaitForExit());
        Assert.Contains("Usage: Zestory", game.Output);
        Assert.False(Directory.Exists(Data));
    }

    // Handed a standard output and error open for reading only, as `2<&0` does by mistake, every write to them is refused.
    [Theory]
    [InlineData(0, "--help")]
    [InlineData(2, "--fullscreen")]
    [InlineData(1, "--data-dir", "in the way")]
    public void AGameThatCannotWriteToItsOutputsEndsAsAnyOther(int exitCode, params string[] arguments)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Opens standard output and error for reading through the shell.");
        _folder.Write("in the way", "a file, where a data folder should be");
        using var game = Process.Start(
            "sh", ["-c", """cd "$0" && exec dotnet "$@" </dev/null 1<&0 2<&0""", _folder.Path, GameProcess.GamePath, .. arguments]);

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), "The game did not end.");
        Assert.Equal(exitCode, game.ExitCode);
    }

    [Theory]
    [InlineData("SDL_VIDEO_DRIVER", "offscreen", "needs a display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "needs OpenGL 3.3")]
    public void AMachineThatCannotShowTheGameIsToldSoInOneSentence(string variable, string value, string expected)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The variables are those of Linux drivers.");
        using var game = new GameProcess(["--data-dir", Data], (variable, value), ("LIBGL_ALWAYS_SOFTWARE", "1"));

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(expected, Assert.Single(game.Output.Split('\n')));
    }

    [Fact]
    public void ADataFolderThatCannotBeWrittenStopsTheStart()
    {
        _folder.Write("data", "a file is in the way");
        using var game = new GameProcess(["--data-dir", Data]);

        Assert.Equal(1, game.WaitForExit());
        Assert.StartsWith($"Zestory cannot write to its data folder {Data}", game.Output);
    }

    [Theory]
    [InlineData("{\n  \"a\": 1,\n  oops\n}", "is malformed at line 3")]
    [InlineData("""{"serviceInitTimeout": 1, "serviceInitTimeout": 2}""", "is malformed: Duplicate")]
    [InlineData("""{"serviceInitTimeout": "soon"}""", @"has a wrong value at \$.serviceInitTimeout")]
    [InlineData("""{"$file": "Gone.json"}""", "includes Gone.json, which is missing")]
    [InlineData("""{"$file": "ServicesManager.json"}""", "includes ServicesManager.json in a circle")]
    public void ABadSettingsFileEndsTheGameAndIsNamedWithItsFault(string text, string fault)
    {
        _folder.Write($"settings/{TestHost.ServicesSettings}.json", text);
        using var game = new GameProcess(["--data-dir", Data, "--settings", Path.Combine(_folder.Path, "settings")]);

        Assert.Equal(1, game.WaitForExit());
        Assert.Matches($@"^The settings file .*ServicesManager\.json {fault}", game.Output.Split('\n')[^1]);
    }

    [Fact]
    public void ASecondCopyIsTurnedAwayUntouched_UntilTheFirstIsGone()
    {
        using var first = new GameProcess(["--data-dir", Data]);
        Assert.Equal("Zestory", first.Window.Title);

        using var second = new GameProcess(["--data-dir", Data]);
        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("already running", second.Output);
        Assert.Single(Directory.GetFiles(Path.Combine(Data, "logs")));

        first.Kill();
        using var third = new GameProcess(["--data-dir", Data]);
        third.WaitUntil(() => File.Exists(Path.Combine(Data, "logs", "zestory.previous.log")));
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("HUP")]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void WithoutASoundDeviceTheGameRunsInItsPrivateFolder_AndASignalEndsItCleanly(string signal)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Uses the per-user folder of Linux.");
        using var game = new GameProcess([], ("XDG_DATA_HOME", Data), ("SDL_AUDIO_DRIVER", "none"));
        game.WaitUntil(() => game.Output.Contains("runs silent"));

        game.Signal(signal);

        Assert.Equal(0, game.WaitForExit());
        string home = Path.Combine(Data, "Zestory");
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(home));
        Assert.Contains("runs silent", File.ReadAllText(Path.Combine(home, "logs", "zestory.log")));
    }

    // One signal or two right after each other, as a logout (TERM then HUP) or a closing terminal (HUP twice) sends them.
    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("close")]
    [InlineData("TERM", "HUP")]
    [InlineData("HUP", "HUP")]
    [InlineData("INT", "INT")]
    [InlineData("TERM", "TERM")]
    [InlineData("HUP", "INT")]
    [InlineData("INT", "TERM")]
    public void AStoppedGameHasLostFocusAndQuitBeforeItEnds_AndHearsSignalsToItsEnd(params string[] how)
    {
        using var game = new GameProcess(["--data-dir", Data]);
        game.WaitUntil(() => File.Exists(Session));
        Assert.Contains("\"hadNaturalOutOfFocus\":false", File.ReadAllText(Session));

        if (how[0] == "close")
            game.Window.AskToClose();
        game.Signal([.. how.Where(word => word != "close")]);

        Assert.Equal(0, CaughtSignals.WaitForExit(game));
        AssertQuitWasDone();
    }

    [Fact]
    public void AClosedTerminalEndsTheGameThatItRanWithZero_AndTheQuitDone()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Drives a pseudo-terminal of Linux.");
        using var terminal = new Terminal();
        (int game, string exit) = PlayInTerminal(terminal);

        terminal.Close();

        (bool ended, IReadOnlySet<string> dropped) = CaughtSignals.Watch(game);
        Assert.True(ended && dropped.Count == 0, $"Ended: {ended}; let go of: {string.Join(", ", dropped)}.");
        WaitUntil(() => File.Exists(exit), terminal);
        Assert.Equal("0", File.ReadAllText(exit).Trim());
        AssertQuitWasDone();
    }

    // A hung quit ends at the limit, counted from the first signal, and says why in the log file: its terminal has gone away
    // by then, as a closed terminal window's does, with the hang-ups of its shell and of the system. Those come further after
    // the first signal than the margin past the limit, so that a limit counted from the last would end outside it.
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void AGameWhoseQuitHangsStillEnds_WithTheFirstSignalsCode_WhateverFollows()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Makes a named pipe and drives a pseudo-terminal of Linux.");
        HangTheSaveOfThePreferences();
        using var terminal = new Terminal();
        (int game, string exit) = PlayInTerminal(terminal);

        Signal(game, "TERM");
        var sinceAsked = Stopwatch.StartNew();
        Thread.Sleep(Late + TimeSpan.FromSeconds(2));
        terminal.Close();
        Signal(game, "INT");

        AssertEndsAtTheLimit(sinceAsked, () => File.Exists(exit));
        Assert.Equal($"{128 + 15}", File.ReadAllText(exit).Trim());
        Assert.Contains(HungQuitSays, File.ReadAllText(Log));
    }

    [Fact]
    public void AGameClosedWhileItsQuitHangsEndsAtTheLimit_AndSaysWhy()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Makes a named pipe.");
        HangTheSaveOfThePreferences();
        using var game = new GameProcess(["--data-dir", Data]);
        game.WaitUntil(() => File.Exists(Session));

        game.Window.AskToClose();
        var sinceAsked = Stopwatch.StartNew();

        AssertEndsAtTheLimit(sinceAsked, () => game.HasExited);
        Assert.Equal(QuitDidNotFinish, game.WaitForExit());
        Assert.Contains(HungQuitSays, game.Output);
        Assert.Contains(HungQuitSays, File.ReadAllText(Log));
    }

    [Fact]
    public void AGameThatNothingAsksToQuitRunsPastTheLimit()
    {
        var sinceStarted = Stopwatch.StartNew();
        using var game = new GameProcess(["--data-dir", Data]);
        game.WaitUntil(() => File.Exists(Session));

        while (sinceStarted.Elapsed < Limit + Late)
        {
            Assert.False(
                game.HasExited, $"The game ended {sinceStarted.Elapsed.TotalSeconds:0.0} s after its start. It said:\n{game.Output}");
            Thread.Sleep(20);
        }
    }

    // Started from a terminal and left to run as the terminal closes, as after `./run.sh & disown`: every write to it fails from
    // then on. The help, a start that fails and a game that plays each end as they would anywhere, and the log keeps every line.
    [Fact]
    public void AGameWhoseTerminalIsGoneBeforeItStartsStillLogsToItsFile_AndEndsAsAnyOther()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Drives a pseudo-terminal of Linux.");
        string ready = Path.Combine(_folder.Path, "ready"), go = Path.Combine(_folder.Path, "go");
        string id = Path.Combine(_folder.Path, "game.id"), codes = Path.Combine(_folder.Path, "codes");
        string inTheWay = _folder.Write("in the way", "a file, where a data folder should be");
        string game = $"env SDL_AUDIO_DRIVER=none XDG_CACHE_HOME='{Cache}' dotnet '{GameProcess.GamePath}'";
        _folder.Write("play.sh", $"""
            : >'{ready}'
            timeout 60 sh -c 'until [ -e "$0" ]; do sleep 0.02; done' '{go}' || exit
            {game} --help; echo $? >>'{codes}.new'
            {game} --data-dir '{inTheWay}'; echo $? >>'{codes}.new'
            sh -c 'echo $$ >"$0.new" && mv "$0.new" "$0" && exec "$@"' '{id}' {game} --data-dir '{Data}'; echo $? >>'{codes}.new'
            mv '{codes}.new' '{codes}'
            """);
        using (var terminal = new Terminal())
        {
            // In a session of its own, so that the terminal's end sends it no hang-up: only its output is left on the terminal.
            terminal.Type($"setsid sh '{Path.Combine(_folder.Path, "play.sh")}' &");
            WaitUntil(() => File.Exists(ready), terminal);
        }
        File.WriteAllText(go, "");

        WaitUntil(() => File.Exists(id));
        _startedElsewhere = int.Parse(File.ReadAllText(id), CultureInfo.InvariantCulture);
        WaitUntil(
            () => File.Exists(Session) && File.ReadAllText(Log).Contains("runs silent"),
            () => File.Exists(Log) ? $"The log holds:\n{File.ReadAllText(Log)}" : "There is no log.");
        Signal(_startedElsewhere.Value, "TERM");

        WaitUntil(() => File.Exists(codes));
        Assert.Equal(["0", "1", "0"], File.ReadAllLines(codes));
        AssertQuitWasDone();
    }

    private string Session => Path.Combine(Data, "DataCacheLocal", "session_info");

    private string Log => Path.Combine(Data, "logs", "zestory.log");

    private void AssertQuitWasDone()
    {
        Assert.Contains("\"hadNaturalOutOfFocus\":true", File.ReadAllText(Session));
        Assert.Contains("context_cache_size", File.ReadAllText(Path.Combine(Data, "preferences.json")));
    }

    // Saving the preferences opens the file beside them, and a pipe that nobody reads holds that open for ever.
    private void HangTheSaveOfThePreferences()
    {
        Directory.CreateDirectory(Data);
        Tool("mkfifo", Path.Combine(Data, "preferences.json" + SafeFile.TemporarySuffix));
    }

    // As the start script does, a shell hands its process on to the game. The one around it tells its exit code, since by then
    // the terminal's own shell may have gone; it survives the hang-up only to say it, and the game inherits nothing from it.
    // Answers once the game plays.
    private (int Game, string ExitFile) PlayInTerminal(Terminal terminal)
    {
        string id = Path.Combine(_folder.Path, "game.id"), exit = Path.Combine(_folder.Path, "game.exit");
        _folder.Write("play.sh", $"""
            trap : HUP
            sh -c 'echo $$ >"$0.new" && mv "$0.new" "$0" && exec "$@"' '{id}' \
              env XDG_CACHE_HOME='{Cache}' dotnet '{GameProcess.GamePath}' --data-dir '{Data}'
            echo $? >'{exit}.new' && mv '{exit}.new' '{exit}'
            """);
        terminal.Type($"sh '{Path.Combine(_folder.Path, "play.sh")}'");
        WaitUntil(() => File.Exists(id), terminal);
        _startedElsewhere = int.Parse(File.ReadAllText(id), CultureInfo.InvariantCulture);
        WaitUntil(() => File.Exists(Session), terminal);
        return (_startedElsewhere.Value, exit);
    }

    // From the moment the test asked for the quit, which is at or before the game's own. The end comes a little after the limit.
    private static void AssertEndsAtTheLimit(Stopwatch sinceAsked, Func<bool> hasEnded)
    {
        while (!hasEnded() && sinceAsked.Elapsed < Limit + Late)
            Thread.Sleep(20);
        TimeSpan end = sinceAsked.Elapsed;
        Assert.True(hasEnded(), $"The game still runs {end.TotalSeconds:0.0} s after it was asked to quit.");
        Assert.True(end > Limit - Early, $"The game ended {end.TotalSeconds:0.0} s after it was asked to quit, before the limit.");
    }

    private static void WaitUntil(Func<bool> condition, Terminal terminal) =>
        WaitUntil(condition, () => $"The terminal showed:\n{terminal.Output}");

    private static void WaitUntil(Func<bool> condition, Func<string>? said = null)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (waited.Elapsed > TimeSpan.FromSeconds(60))
                Assert.Fail($"Waited in vain. {said?.Invoke()}");
        }
    }

    // A game that has ended is left alone.
    private static void Signal(int game, string name)
    {
        using var process = Process.Start("kill", ["-s", name, game.ToString(CultureInfo.InvariantCulture)]);
        process.WaitForExit();
    }

    private static void Tool(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
