using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zestory.Desktop.Tests;

/// <summary>
/// A browser that the game opens for the player outlives the game: the runs of the scripts, which end every process that
/// bears one of their names, do not name it, it has the player's temporary folder rather than the run's, which goes with
/// the run, and it holds none of the game's descriptors, such as a script's hold on the build's folder.
/// </summary>
public sealed class PlayersProgramsTests : IDisposable
{
    private const int ReadOnly = 0;

    // As the scripts leave them to the game, and as they were before the test, to be put back.
    private static readonly string[] Variables = ["PATH", "TMPDIR", "ZESTORY_RUNS", "ZESTORY_RUN", "ZESTORY_GUARD", "ZESTORY_USERS_TMPDIR"];

    private readonly TempFolder _folder = new();
    private readonly Dictionary<string, string?> _before = Variables.ToDictionary(name => name, Environment.GetEnvironmentVariable);
    private int _held = -1;

    public void Dispose()
    {
        if (OperatingSystem.IsLinux())
        {
            foreach ((string name, string? value) in _before)
            {
                if (value is null)
                    unsetenv(name);
                else
                    setenv(name, value, 1);
            }
            if (_held >= 0)
                close(_held);
        }
        _folder.Dispose();
    }

    [Fact]
    public void AnOpenedAddressGoesToAProgramWithThePlayersEnvironmentAndNoneOfTheGamesDescriptors()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The runs of the scripts are on Linux.");
        string seen = Path.Combine(_folder.Path, "seen");
        string opener = _folder.Write("bin/xdg-open", $$"""
            #!/bin/sh
            { echo "$1"; tr '\0' '\n' </proc/self/environ; for fd in /proc/$$/fd/*; do readlink "$fd"; done; } >"{{seen}}.new"
            mv "{{seen}}.new" "{{seen}}"
            """);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        // As the game's own: inherited from the script that started it, without close-on-exec.
        string hold = _folder.Write("held", "");
        _held = open(hold, ReadOnly);
        Assert.True(_held >= 0);
        setenv("ZESTORY_RUNS", " zestory-run.0123456789abcdef ", 1);
        setenv("ZESTORY_RUN", "zestory-run.0123456789abcdef", 1);
        setenv("ZESTORY_GUARD", "1", 1);
        setenv("ZESTORY_USERS_TMPDIR", "/players/temporary", 1);
        setenv("TMPDIR", "/players/temporary/zestory-run.0123456789abcdef", 1);
        setenv("PATH", $"{Path.Combine(_folder.Path, "bin")}:{_before["PATH"]}", 1);

        new DesktopShell().Open("https://example.com/zestory");

        for (var waited = Stopwatch.StartNew(); !File.Exists(seen); Thread.Sleep(20))
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(20), "The address was not handed over.");
        string[] lines = File.ReadAllLines(seen);
        Assert.Equal("https://example.com/zestory", lines[0]);
        Assert.Contains("TMPDIR=/players/temporary", lines);
        Assert.DoesNotContain(lines, line => line.StartsWith("ZESTORY_", StringComparison.Ordinal));
        Assert.DoesNotContain(hold, lines);
    }

    [DllImport("libc.so.6", SetLastError = true)]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc.so.6", SetLastError = true)]
    private static extern int unsetenv(string name);

    [DllImport("libc.so.6", SetLastError = true)]
    private static extern int open(string path, int flags);

    [DllImport("libc.so.6", SetLastError = true)]
    private static extern int close(int descriptor);
}
