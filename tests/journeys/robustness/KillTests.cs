/*
 * Measures how much progress a sudden end can cost. The first test steps a game in this process
 * and compares its coins with the saved ones at each frame. The second runs the game as a process
 * that prints a line for each coin: Start checks that it resumes from the saved count,
 * KillWhileSaving ends it during a write, and the coins on the disk are then compared with the
 * printed ones. One data folder serves all the kills, so each start also tests what the kill
 * before it left.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zestory.Journeys.Tests;

/// <summary>The built game, killed again and again on one data folder while <see cref="StartupHook"/> keeps it saving.</summary>
public sealed partial class KillTests(ITestOutputHelper output)
{
    private const int Trophies = 300;
    private const double MostSecondsLost = 2;

    [Fact]
    public void ProgressIsNeverMoreThanTwoSecondsAheadOfTheDisk()
    {
        using var game = Playthrough.AfterTheTutorials(Trophies);
        game.Run((float)MostSecondsLost);
        // One coin is added per frame, so coins missing from the disk count the frames it lags
        // behind. At 0.02 seconds a frame, 100 are allowed.
        int framesAllowed = (int)(MostSecondsLost / game.FrameTime.TotalSeconds);

        for (int frame = 0; frame < 5 * framesAllowed; frame++)
        {
            game.Inventory.UpdateSoftCurrency(1, "Test", "");
            game.Step();
            Assert.InRange(game.Inventory.GetSCAmount() - SavedCoins(game.DataFolder), 0, framesAllowed);
        }
    }

    [Fact]
    public void AfterAKillWhileSavingTheNextStartSucceedsWithWhatWasSaved()
    {
        using var data = new TempFolder();
        // Disposed of at once: this host only leaves a save in the folder for the processes to
        // load.
        Playthrough.AfterTheTutorials(Trophies, new TestHostOptions { DataFolder = data.Path }).Dispose();
        var random = new Random(1);
        List<double> secondsLost = [];
        int halfWritten = 0;

        while (secondsLost.Count < TestScale.Pick(3, 200))
        {
            using GameProcess game = Start(data.Path);
            // Tells the temporary files of this round from those that earlier kills left behind.
            DateTime started = DateTime.UtcNow;
            Thread.Sleep(random.Next(2500));
            long killedAt = KillWhileSaving(game, data.Path, random);

            int saved = SavedCoins(data.Path);
            var earned = Earned(game);
            // The first printed coin is one above the count at the start. If the disk held 40, the
            // first line says 41, and a save of 40 is still valid, but 39 would mean lost
            // progress.
            Assert.InRange(saved, earned[0].Coins - 1, earned[^1].Coins);
            Assert.Contains("There are no providers", Assert.Single(game.Problems));
            // Finds when the first unsaved coin was earned: with 52 saved, that is coin 53. If
            // none is missing, the default is the time of the kill and the loss is zero.
            long oldestLost = earned.Where(coin => coin.Coins > saved).Select(coin => coin.At).FirstOrDefault(killedAt);
            secondsLost.Add(Stopwatch.GetElapsedTime(oldestLost, killedAt).TotalSeconds);
            halfWritten += TemporaryFiles(data.Path).Any(file => File.GetLastWriteTimeUtc(file) > started) ? 1 : 0;
        }

        using GameProcess last = Start(data.Path);
        // The median and the worst are read by position, so the list must be sorted first.
        secondsLost.Sort();
        output.WriteLine($"{secondsLost.Count} kills, {halfWritten} of which left a file half written. Seconds lost: "
            + $"median {secondsLost[secondsLost.Count / 2]:0.00}, worst {secondsLost[^1]:0.00}.");
        Assert.Contains("There are no providers", Assert.Single(last.Problems));

        // Real seconds depend on the machine's load, so only the long run, which is made by hand, is judged by them.
        if (TestScale.IsLong)
            Assert.All(secondsLost, seconds => Assert.True(seconds <= MostSecondsLost, $"{seconds} s were lost."));
    }

    /// <summary>Starts the game, and sees that it comes home with the coins that are on the disk.</summary>
    private static GameProcess Start(string dataFolder)
    {
        // Read before the process starts, because the game soon saves new coins over this count.
        int saved = SavedCoins(dataFolder);
        // The .NET runtime runs the hook assembly named in this variable before the game's own
        // entry point.
        var game = new GameProcess(["--data-dir", dataFolder], ("DOTNET_STARTUP_HOOKS", typeof(StartupHook).Assembly.Location));
        try
        {
            game.WaitUntil(() => CoinLine().IsMatch(game.Output));
            Assert.Equal(saved + 1, Earned(game)[0].Coins);
            return game;
        }
        catch
        {
            // On a failure the caller receives no object to dispose of, so the process has to be
            // ended here.
            game.Dispose();
            throw;
        }
    }

    /// <summary>Kills as one of the next few files begins to be written, or up to a millisecond later. Answers when.</summary>
    private static long KillWhileSaving(GameProcess game, string dataFolder, Random random)
    {
        // The semaphore counts the files, so one created between two waits is not missed.
        var writes = new SemaphoreSlim(0);
        using var watcher = new FileSystemWatcher(dataFolder, "*" + SafeFile.TemporarySuffix) { IncludeSubdirectories = true };
        watcher.Created += (_, _) => writes.Release();
        watcher.EnableRaisingEvents = true;
        for (int files = random.Next(1, 7); files > 0; files--)
            Assert.True(writes.Wait(TimeSpan.FromMinutes(1)), $"The game does not save. It said:\n{game.Output}");

        // A thousandth of the frequency is one millisecond of ticks: at 10,000,000 a second, the
        // delay is 0 to 9,999. Sleeping would be too coarse for that, hence the spinning below.
        long due = Stopwatch.GetTimestamp() + random.NextInt64(Stopwatch.Frequency / 1000);
        while (Stopwatch.GetTimestamp() < due)
            Thread.SpinWait(1);
        game.Kill();
        return due;
    }

    private static string[] TemporaryFiles(string dataFolder) =>
        Directory.GetFiles(dataFolder, "*" + SafeFile.TemporarySuffix, SearchOption.AllDirectories);

    private static int SavedCoins(string dataFolder)
    {
        var inventory = new UserInventoryProgression();
        inventory.LoadData(File.ReadAllText(Path.Combine(dataFolder, "DataCacheLocal", inventory.SaveName)));
        return inventory.GetTokenCount(InventoryService.SC_ID);
    }

    private static List<(int Coins, long At)> Earned(GameProcess game) =>
    [
        .. CoinLine().Matches(game.Output).Select(line => (
            int.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture),
            long.Parse(line.Groups[2].Value, CultureInfo.InvariantCulture))),
    ];

    /// <summary>
    /// Multiline lets the anchors match at each line, so other output is passed over. "Coin 41 at
    /// 9000" gives 41 and 9000.
    /// </summary>
    [GeneratedRegex(@"^Coin (\d+) at (\d+)$", RegexOptions.Multiline)]
    private static partial Regex CoinLine();
}
