using System.Diagnostics;
using System.Runtime.Versioning;

namespace Zestory.Desktop.Tests;

/// <summary>
/// Stop signals at random moments of a start, of play and of a shutdown, each to a game of its own; every other one followed
/// by a second, as a logout or a closed terminal sends them.
/// </summary>
public sealed class SignalLoopTests(ITestOutputHelper output) : IDisposable
{
    private const string Clean = "ended with 0";
    private const string Early = "ended before it listened";

    private static readonly string[] Signals = ["TERM", "HUP", "INT"];
    private static readonly int Count = TestScale.Pick(3, 300);
    private static readonly TimeSpan Budget = TimeSpan.FromMinutes(TestScale.Pick(2, 30));

    private readonly TempFolder _folder = new();

    private enum Moment
    {
        Start,
        Play,
        Shutdown,
    }

    public void Dispose() => _folder.Dispose();

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void ASignalAtAnyMomentEndsTheGameWithZero()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Reads the process's signal handlers from Linux.");
        var clock = Stopwatch.StartNew();
        var random = new Random(1);
        List<(string Signal, Moment Moment, string End)> ends = [];
        for (int run = 0; run < Count && clock.Elapsed < Budget; run++)
        {
            string signal = Signals[run % Signals.Length];
            var moment = (Moment)((run + run / Signals.Length) % 3); // every pair once in nine runs
            ends.Add((signal, moment, Run(run, signal, moment, random)));
        }

        foreach (var kind in ends.GroupBy(end => (end.Signal, end.Moment)).OrderBy(kind => kind.Key))
        {
            output.WriteLine($"SIG{kind.Key.Signal} at {kind.Key.Moment}: {kind.Count()}, "
                + string.Join(", ", kind.GroupBy(end => end.End.Split(':')[0]).Select(same => $"{same.Count()} {same.Key}")));
        }
        output.WriteLine($"{ends.Count} stops, every other by two signals, in {clock.Elapsed.TotalMinutes:0.0} minutes.");
        string[] faults = [.. ends.Select(end => end.End).Where(end => end is not (Clean or Early))];
        Assert.True(faults.Length == 0, string.Join("\n\n", faults));
    }

    // Answers how the game ended, and for a fault, after what and with what output.
    private string Run(int run, string signal, Moment moment, Random random)
    {
        string data = Path.Combine(_folder.Path, $"{run}"), heard = Path.Combine(_folder.Path, $"{run}.raw");
        using var game = new GameProcess(["--data-dir", data],
            ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", heard));
        if (moment != Moment.Start)
            _ = game.Window;
        if (moment == Moment.Shutdown)
        {
            Thread.Sleep(random.Next(1000));
            game.Window.AskToClose();
        }
        int wait = random.Next(moment switch { Moment.Start => 2500, Moment.Play => 4000, _ => 400 });
        Thread.Sleep(wait);

        // The game takes its data folder's lock once it listens; a signal that comes earlier ends it by its own default.
        bool listens = File.Exists(Path.Combine(data, "lock"));
        string[] burst = run % 2 == 0 ? [signal] : [signal, Signals[random.Next(Signals.Length)]];
        game.SignalUnlessEnded(burst);
        (int? exitCode, IReadOnlySet<string> dropped) = CaughtSignals.Watch(game);
        File.Delete(heard);
        string end = exitCode switch
        {
            null => "hung",
            _ when dropped.Count > 0 => $"let go of {string.Join(", ", dropped)}",
            0 => Clean,
            _ when !listens && exitCode == 128 + SignalNumber(signal) => Early,
            _ => $"ended with {exitCode}",
        };
        return end is Clean or Early ? end : $"{end}: run {run}, SIG{string.Join(" and SIG", burst)} {wait} ms into the {moment}. It said:\n{game.Output}";
    }

    private static int SignalNumber(string name) => name switch { "HUP" => 1, "INT" => 2, _ => 15 };
}
