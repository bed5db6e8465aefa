using System.Diagnostics;
using System.Globalization;

namespace Zestory.Desktop.Tests;

/// <summary>The real process, under good and bad conditions.</summary>
public sealed class LaunchTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string Data => Path.Combine(_folder.Path, "data");

    public void Dispose() => _folder.Dispose();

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

        // As the start script does, a shell hands its process on to the game. The one around it tells its exit code, since by
        // then the terminal's own shell has gone; it survives the hang-up only to say it, and the game inherits nothing from it.
        string id = Path.Combine(_folder.Path, "game.id"), exit = Path.Combine(_folder.Path, "game.exit");
        _folder.Write("play.sh", $"""
            trap : HUP
            sh -c 'echo $$ >"$0.new" && mv "$0.new" "$0" && exec "$@"' '{id}' dotnet '{GameProcess.GamePath}' --data-dir '{Data}'
            echo $? >'{exit}.new' && mv '{exit}.new' '{exit}'
            """);
        using var terminal = new Terminal();
        terminal.Type($"sh '{Path.Combine(_folder.Path, "play.sh")}'");
        WaitUntil(() => File.Exists(Session), terminal);
        int game = int.Parse(File.ReadAllText(id), CultureInfo.InvariantCulture);

        terminal.Close();

        (bool ended, IReadOnlySet<string> dropped) = CaughtSignals.Watch(game);
        Assert.True(ended && dropped.Count == 0, $"Ended: {ended}; let go of: {string.Join(", ", dropped)}.");
        WaitUntil(() => File.Exists(exit), terminal);
        Assert.Equal("0", File.ReadAllText(exit).Trim());
        AssertQuitWasDone();
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void AGameWhoseQuitHangsStillEnds_WithTheFirstSignalsCode_WhateverFollows()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Makes a named pipe.");

        // Saving the preferences opens the file beside them, and a pipe that nobody reads holds that open for ever.
        Directory.CreateDirectory(Data);
        Tool("mkfifo", Path.Combine(Data, "preferences.json" + SafeFile.TemporarySuffix));
        using var game = new GameProcess(["--data-dir", Data]);
        game.WaitUntil(() => File.Exists(Session));

        game.Signal("TERM");
        Thread.Sleep(TimeSpan.FromSeconds(2));
        game.SignalUnlessEnded("HUP", "INT");

        Assert.Equal(128 + 15, game.WaitForExit());
        Assert.Contains("has not finished; it ends without saving", game.Output);
    }

    private string Session => Path.Combine(Data, "DataCacheLocal", "session_info");

    private void AssertQuitWasDone()
    {
        Assert.Contains("\"hadNaturalOutOfFocus\":true", File.ReadAllText(Session));
        Assert.Contains("context_cache_size", File.ReadAllText(Path.Combine(Data, "preferences.json")));
    }

    private static void WaitUntil(Func<bool> condition, Terminal terminal)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
            Assert.False(waited.Elapsed > TimeSpan.FromSeconds(60), $"Waited in vain. The terminal showed:\n{terminal.Output}");
    }

    private static void Tool(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
