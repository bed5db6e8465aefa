using System.Diagnostics;
using System.Globalization;

namespace Zestory.Desktop.Tests;

/// <summary>Watches, as Linux shows it, that a game catches the stop signals for as long as it lives.</summary>
internal static class CaughtSignals
{
    private static readonly (string Name, int Number)[] Stops = [("HUP", 1), ("INT", 2), ("TERM", 15)];
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Answers the exit code. Fails when the game let go of one on its way out, where the signal would have ended it by its
    /// own default, and with the signal's code. Elsewhere than on Linux it only waits.
    /// </summary>
    public static int WaitForExit(GameProcess game)
    {
        if (!OperatingSystem.IsLinux())
            return game.WaitForExit();
        (int? _, IReadOnlySet<string> dropped) = Watch(game);
        int exitCode = game.WaitForExit();
        Assert.True(dropped.Count == 0, $"The game stopped catching {string.Join(", ", dropped)} before it ended.");
        return exitCode;
    }

    /// <summary>
    /// Waits a minute at most for the game to end, and answers its exit code (null when it still runs) and the stop signals
    /// that it caught and then let go of while it lived. Such a moment may last a millisecond, so this watches without a pause.
    /// </summary>
    public static (int? ExitCode, IReadOnlySet<string> Dropped) Watch(GameProcess game)
    {
        (bool ended, IReadOnlySet<string> dropped) = Watch(game.Id);
        return (ended ? game.WaitForExit() : null, dropped);
    }

    /// <summary>The same for a process that someone else started; whether it ended stands for its exit code.</summary>
    public static (bool Ended, IReadOnlySet<string> Dropped) Watch(int processId)
    {
        var dropped = new SortedSet<string>();
        var watched = Stopwatch.StartNew();
        ulong everCaught = 0;
        while (Read(processId) is { } caught)
        {
            if (watched.Elapsed > Patience)
                return (false, dropped);

            // One that was never caught yet is of a game that has not begun to listen.
            everCaught |= caught;
            ulong letGo = everCaught & ~caught;
            dropped.UnionWith(Stops.Where(stop => (letGo & (1UL << (stop.Number - 1))) != 0).Select(stop => "SIG" + stop.Name));
        }
        return (true, dropped);
    }

    // The signals that the process has handlers for; null once it has ended.
    private static ulong? Read(int processId)
    {
        string[] status;
        try
        {
            status = File.ReadAllLines($"/proc/{processId}/status");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        if (Field(status, "State") is not { } state || state.StartsWith('Z') || state.StartsWith('X'))
            return null;
        return Field(status, "SigCgt") is { } caught ? ulong.Parse(caught, NumberStyles.HexNumber, CultureInfo.InvariantCulture) : null;
    }

    private static string? Field(string[] status, string name) =>
        status.FirstOrDefault(line => line.StartsWith(name + ":", StringComparison.Ordinal))?[(name.Length + 1)..].Trim();
}
