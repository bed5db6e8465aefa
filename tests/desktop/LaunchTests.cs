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

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("close")]
    public void AStoppedGameHasLostFocusAndQuitBeforeItEnds_AndHearsSignalsToItsEnd(string how)
    {
        string session = Path.Combine(Data, "DataCacheLocal", "session_info");
        using var game = GameProcess.InForeground(["--data-dir", Data]);
        game.WaitUntil(() => File.Exists(session));
        Assert.Contains("\"hadNaturalOutOfFocus\":false", File.ReadAllText(session));

        if (how == "close")
            game.Window.AskToClose();
        else
            game.Signal(how);

        Assert.Equal(0, CaughtSignals.WaitForExit(game));
        Assert.Contains("\"hadNaturalOutOfFocus\":true", File.ReadAllText(session));
        Assert.Contains("context_cache_size", File.ReadAllText(Path.Combine(Data, "preferences.json")));
    }
}
